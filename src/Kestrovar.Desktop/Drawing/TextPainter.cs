using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>Paints text runs from glyphs rasterised for the size at which they appear, so they are crisp in any window.</summary>
sealed class TextPainter(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    const int SmallestEm = 12;
    const int LargestEm = 256;

    readonly GlyphAtlas _atlas = new(device, beforeClearing: batch.Flush);

    public void Paint(in TextRun run, float pixelsPerUnit)
    {
        var m = run.ToWorld;
        float scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        float shownEm = run.Size * scale * pixelsPerUnit;
        if (!(shownEm >= 1))
            return;

        // Between 1.4 and 2 texels a pixel: smooth while it moves, and a text that grows needs only a few sizes.
        int em = (int)Math.Clamp(MathF.Pow(2, MathF.Floor(MathF.Log2(shownEm) * 2) / 2 + 1), SmallestEm, LargestEm);
        if (run.Outline > 0)
        {
            // A solid outline would show through letters that are fading, and turn them muddy.
            int outline = Math.Max(1, (int)MathF.Round(run.Outline * em / run.Size));
            PaintGlyphs(run, new(run.Font, em, outline, Hollow: run.Color.A < 0.99f), run.OutlineColor);
        }
        PaintGlyphs(run, new(run.Font, em), run.Color);
    }

    public void Dispose() => _atlas.Dispose();

    void PaintGlyphs(in TextRun run, GlyphStyle style, Color color)
    {
        float pixelsPerTexel = run.Size / style.Em;
        var pen = Vector2.Zero;
        foreach (char character in run.Text.Span)
        {
            if (_atlas.Find(character, style) is var (bounds, uv))
            {
                var box = new Box(pen + bounds.Min * pixelsPerTexel, pen + bounds.Max * pixelsPerTexel);
                batch.Add(_atlas.Texture, box, uv, run.ToWorld, color);
            }
            pen.X += run.Font.Advance(character) * run.Size;
        }
    }
}
