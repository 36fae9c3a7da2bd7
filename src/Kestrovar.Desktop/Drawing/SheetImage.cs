using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kestrovar.Desktop;

/// <summary>One mipmap of a sheet, kept off the managed heap, which would hold on to so much memory long after the upload.</summary>
sealed unsafe class SheetImage(int width, int height) : IDisposable
{
    readonly uint* _texels = (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));

    public int Width => width;
    public int Height => height;

    /// <summary>A sheet's mipmaps from the largest down to one texel.</summary>
    /// <param name="halved">Leaves the full size out, and with it three quarters of the memory.</param>
    public static List<SheetImage> ReadMipmaps(string file, bool halved)
    {
        using var png = new PngRows(file);
        List<SheetImage> levels = [halved ? ReadHalved(png) : Read(png)];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
            levels.Add(levels[^1].Halved());
        return levels;
    }

    public Span<uint> Rows(int first, int count = 1) => new(_texels + first * width, count * width);

    public void Dispose() => NativeMemory.Free(_texels);

    static SheetImage Read(PngRows png)
    {
        var image = new SheetImage(png.Width, png.Height);
        for (int y = 0; y < image.Height; y++)
            png.Read(image.Rows(y));
        return image;
    }

    static SheetImage ReadHalved(PngRows png)
    {
        var image = new SheetImage(png.Width / 2, png.Height / 2);
        uint[] upper = new uint[png.Width], lower = new uint[png.Width];
        for (int y = 0; y < image.Height; y++)
        {
            png.Read(upper);
            png.Read(lower);
            Halve(upper, lower, image.Rows(y));
        }
        return image;
    }

    SheetImage Halved()
    {
        var half = new SheetImage(Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < half.Height; y++)
            Halve(Rows(2 * y), Rows(Math.Min(2 * y + 1, height - 1)), half.Rows(y));
        return half;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> into)
    {
        int right = upper.Length > 1 ? 1 : 0;
        for (int x = 0; x < into.Length; x++)
            into[x] = Texel.Average(upper[2 * x], upper[2 * x + right], lower[2 * x], lower[2 * x + right]);
    }
}
