using SkiaSharp;

namespace Kestrovar.Bake;

/// <summary>Writes PNG files.</summary>
static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100))
            throw new IOException($"{path} could not be written");
    }
}
