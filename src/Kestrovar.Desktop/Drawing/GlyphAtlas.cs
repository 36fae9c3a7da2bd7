using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>One texture of the glyphs drawn lately, packed in rows. When it is full it starts again.</summary>
sealed class GlyphAtlas(GraphicsDevice device, Action beforeClearing) : IDisposable
{
    const int Side = 2048;

    readonly Dictionary<(char, GlyphStyle), (Box Bounds, Box Uv)?> _glyphs = [];
    readonly Dictionary<Font, IFontSource> _rasterisers = [];
    int _x, _y, _rowHeight;

    public Texture2D Texture { get; } = new(device, Side, Side);

    /// <summary>A glyph's extent in texels from its pen position, y up, and its place; null for a blank one.</summary>
    public (Box Bounds, Box Uv)? Find(char character, GlyphStyle style)
    {
        if (!_glyphs.TryGetValue((character, style), out var glyph))
            _glyphs[(character, style)] = glyph = Rasterise(character, style);
        return glyph;
    }

    public void Dispose()
    {
        foreach (var rasteriser in _rasterisers.Values)
            rasteriser.Dispose();
        Texture.Dispose();
    }

    /// <summary>Draws outlined glyphs of a typeface and throws them away. Done on a spare core while the window opens,
    /// it leaves the rasteriser's code compiled for the first words of the title.</summary>
    public static void Rehearse(string typefaceFile)
    {
        using var rasteriser = new StbTrueTypeSharpLoader(default).Load(File.ReadAllBytes(typefaceFile));
        foreach (char character in "V1.0")
            Draw(rasteriser, character, size: 64, outline: 2, hollow: true);
    }

    (Box, Box)? Rasterise(char character, GlyphStyle style)
    {
        var (font, em, outline, hollow) = style;
        if (!_rasterisers.TryGetValue(font, out var rasteriser))
            _rasterisers[font] = rasteriser = new StbTrueTypeSharpLoader(default).Load(font.File);

        // The rasteriser measures a font from its descent to its ascent, not by its em.
        if (Draw(rasteriser, character, em * (font.Ascent + font.Descent), outline, hollow) is not var (shape, bounds, width))
            return null;

        return (bounds, Store(shape, width, shape.Length / width));
    }

    /// <summary>The texels of a glyph, and their extent from its pen position; null for a blank glyph.</summary>
    static (byte[] Shape, Box Bounds, int Width)? Draw(IFontSource rasteriser, char character, float size, int outline, bool hollow)
    {
        int id = rasteriser.GetGlyphId(character) ?? 0;
        rasteriser.GetGlyphMetrics(id, size, out _, out int left, out int top, out int right, out int bottom);
        if (right <= left || bottom <= top)
            return null;

        int margin = outline + 2;
        int width = right - left + 2 * margin, height = bottom - top + 2 * margin;
        var coverage = new byte[width * height];
        rasteriser.RasterizeGlyphBitmap(id, size, coverage, margin * width + margin, right - left, bottom - top, width);
        var shape = outline > 0 ? Grown(coverage, width, outline) : coverage;
        for (int at = 0; hollow && at < shape.Length; at++)
            shape[at] -= coverage[at];
        return (shape, new Box(new(left - margin, -bottom - margin), new(right + margin, margin - top)), width);
    }

    /// <summary>Stamps a soft disc on every texel of the glyph's edge, which gives the outline round joins.</summary>
    static byte[] Grown(byte[] coverage, int width, int radius)
    {
        var grown = (byte[])coverage.Clone();
        for (int at = 0; at < coverage.Length; at++)
        {
            if (coverage[at] == 0 || (coverage[at - 1] & coverage[at + 1] & coverage[at - width] & coverage[at + width]) == 255)
                continue;

            for (int dy = -radius; dy <= radius; dy++)
            {
                for (int dx = -radius; dx <= radius; dx++)
                {
                    float cover = coverage[at] + (radius - MathF.Sqrt(dx * dx + dy * dy)) * 255;
                    ref byte texel = ref grown[at + dy * width + dx];
                    texel = (byte)Math.Clamp(cover, texel, 255);
                }
            }
        }
        return grown;
    }

    Box Store(byte[] coverage, int width, int height)
    {
        if (_x + width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + height > Side)
        {
            beforeClearing();
            _glyphs.Clear();
            (_x, _y, _rowHeight) = (0, 0, 0);
        }

        var texels = Array.ConvertAll(coverage, static cover => cover * 0x01010101u);
        Texture.SetData(0, new(_x, _y, width, height), texels, 0, texels.Length);
        var corner = new Vector2(_x, _y);
        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        return new(corner / Side, (corner + new Vector2(width, height)) / Side);
    }
}
