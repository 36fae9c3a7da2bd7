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
        float scale = MathF.Max(new Vector2(run.ToWorld.M11, run.ToWorld.M12).Length(), new Vector2(run.ToWorld.M21, run.ToWorld.M22).Length());
        float shownEm = run.Size * scale * pixelsPerUnit;
        if (!(shownEm >= 1))
            return;

        // Between 1.4 and 2 texels a pixel: smooth while it moves, and a text that grows needs only a few sizes.
        int em = (int)Math.Clamp(MathF.Pow(2, MathF.Floor(MathF.Log2(shownEm) * 2) / 2 + 1), SmallestEm, LargestEm);
        if (run.Outline > 0)
            PaintGlyphs(run, em, Math.Max(1, (int)MathF.Round(run.Outline * em / run.Size)), run.OutlineColor);
        PaintGlyphs(run, em, 0, run.Color);
    }

    public void Dispose() => _atlas.Dispose();

    void PaintGlyphs(in TextRun run, int em, int outline, Color color)
    {
        float pixelsPerTexel = run.Size / em;
        var pen = Vector2.Zero;
        foreach (char character in run.Text.Span)
        {
            if (_atlas.Find(run.Font, character, em, outline) is var (bounds, uv))
                batch.Add(_atlas.Texture, new(pen + bounds.Min * pixelsPerTexel, pen + bounds.Max * pixelsPerTexel), uv, run.ToWorld, color);
            pen.X += run.Font.Advance(character) * run.Size;
        }
    }
}
