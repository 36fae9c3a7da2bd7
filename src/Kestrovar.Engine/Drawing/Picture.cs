namespace Kestrovar.Engine;

/// <summary>One picture of a baked sheet.</summary>
/// <param name="Bounds">Its extent in pixels round its pivot, y up.</param>
/// <param name="Uv">Its place on the sheet, from its top left (Min) to its bottom right (Max), as fractions.</param>
/// <param name="Slice">The left, top, right and bottom borders in pixels that nine-slice drawing does not stretch.</param>
public sealed record Picture(string Path, Sheet Sheet, Box Bounds, Box Uv, Vector4 Slice)
{
    public Vector2 Size => Bounds.Size;
}
