/*
 * Loads a JSON index once, in the constructor, and turns each entry into a Picture through Read,
 * which uses Pair to fetch two numbers at a time. The image is only named, by swapping the index's
 * extension.
 */
using System.Text.Json;

namespace Kestrovar.Engine;

/// <summary>The pictures that Bake packed together. Only the host ever opens the image itself.</summary>
public sealed class Sheet
{
    readonly Dictionary<string, Picture> _pictures = [];

    internal Sheet(string indexFile, string folder)
    {
        ImageFile = Path.GetFullPath(Path.ChangeExtension(indexFile, ".png"));
        using var index = JsonDocument.Parse(File.ReadAllBytes(indexFile));
        var texels = Pair(index.RootElement, "width", "height");
        // Keys are the bare entry names; only the picture's own path carries the folder.
        foreach (var entry in index.RootElement.GetProperty("pictures").EnumerateObject())
            _pictures[entry.Name] = Read($"{folder}/{entry.Name}", entry.Value, texels);
    }

    public string ImageFile { get; }
    public IReadOnlyDictionary<string, Picture> Pictures => _pictures;

    Picture Read(string path, JsonElement entry, Vector2 texels)
    {
        var size = Pair(entry, "width", "height");
        var pivot = Pair(entry, "pivotX", "pivotY");
        // The pivot is measured down from the top but bounds run upwards: height 20 with pivotY 5
        // spans -15 to 5.
        var bottomLeft = new Vector2(-pivot.X, pivot.Y - size.Y);
        var corner = Pair(entry, "x", "y");
        var slice = entry.TryGetProperty("slice", out var borders)
            ? new Vector4([.. borders.EnumerateArray().Select(border => border.GetSingle())])
            : Vector4.Zero;
        // The extent here comes from w and h, separately from the width and height behind the
        // bounds.
        var onSheet = new Box(corner / texels, (corner + Pair(entry, "w", "h")) / texels);
        return new(path, this, new(bottomLeft, bottomLeft + size), onSheet, slice);
    }

    static Vector2 Pair(JsonElement entry, string x, string y) =>
        new(entry.GetProperty(x).GetSingle(), entry.GetProperty(y).GetSingle());
}
