namespace Kestrovar.Engine;

/// <summary>A piece of one line of text in one colour. Glyphs follow each other by <see cref="Font.Advance"/>.</summary>
/// <param name="Size">The font's em, in pixels.</param>
/// <param name="ToWorld">Takes pixels, counted from the start of the baseline with y up, to world space.</param>
/// <param name="Outline">How far the outline reaches beyond the glyphs, in pixels; 0 for none.</param>
public record struct TextRun(
    ReadOnlyMemory<char> Text, Font Font, float Size, Matrix3x2 ToWorld, Color Color, float Outline, Color OutlineColor);
