/*
 * Encodes a bitmap as PNG at the highest compression level, creating the folder if needed and
 * replacing an existing file.
 */
using SkiaSharp;

namespace Kestrovar.Bake;

/// <summary>Writes PNG files.</summary>
static class Png
{
    public static void Save(SKBitmap bitmap, string path, SKPngEncoderFilterFlags filters = SKPngEncoderFilterFlags.AllFilters)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        // The encoder reports failure only by its result, hence the exception.
        if (!pixels.Encode(file, new SKPngEncoderOptions(filters, zLibLevel: 9)))
            throw new IOException($"{path} could not be written");
    }
}
