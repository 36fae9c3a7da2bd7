namespace Kestrovar.Desktop;

/// <summary>How a glyph is rasterised; lengths are texels.</summary>
/// <param name="Outline">How far the shape is grown; 0 for the glyph itself.</param>
/// <param name="Hollow">The glyph itself is cut out of the grown shape.</param>
readonly record struct GlyphStyle(Font Font, int Em, int Outline = 0, bool Hollow = false);
