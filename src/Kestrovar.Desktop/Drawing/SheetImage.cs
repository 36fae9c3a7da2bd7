using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>A sheet's texels, kept off the managed heap, which would hold on to so much memory long after the upload.</summary>
sealed unsafe class SheetImage(int width, int height)
{
    const int TexelsInAStrip = 16 * 1024;

    readonly uint* _texels = (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));

    /// <summary>The next smaller mipmap.</summary>
    SheetImage? _smaller;

    /// <summary>The sheet as it was baked, without mipmaps.</summary>
    public static SheetImage ReadFull(string file)
    {
        using var png = new PngRows(file);
        var image = new SheetImage(png.Width, png.Height);
        for (int y = 0; y < png.Height; y++)
            png.Read(image.Rows(y));
        return image;
    }

    /// <summary>The sheet at half its size, with mipmaps down to one texel.</summary>
    public static SheetImage ReadHalved(string file)
    {
        using var png = new PngRows(file);
        var image = new SheetImage(png.Width / 2, png.Height / 2);
        uint[] upper = new uint[png.Width], lower = new uint[png.Width];
        for (int y = 0; y < png.Height / 2; y++)
        {
            png.Read(upper);
            png.Read(lower);
            Halve(upper, lower, image.Rows(y));
        }
        image.AddMipmaps();
        return image;
    }

    /// <summary>Hands the texels over to the graphics card; the image cannot be used again.</summary>
    public Texture2D MoveToTexture(GraphicsDevice device)
    {
        var texture = new Texture2D(device, width, height, mipmap: _smaller is not null, SurfaceFormat.Color);
        // The window library uploads only from managed arrays.
        MoveTo(texture, level: 0, strip: new uint[TexelsInAStrip]);
        return texture;
    }

    Span<uint> Rows(int first, int count = 1) => new(_texels + first * width, count * width);

    void MoveTo(Texture2D texture, int level, uint[] strip)
    {
        int rowsPerStrip = strip.Length / width;
        for (int y = 0; y < height; y += rowsPerStrip)
        {
            int rows = Math.Min(rowsPerStrip, height - y);
            Rows(y, rows).CopyTo(strip);
            texture.SetData(level, new(0, y, width, rows), strip, 0, rows * width);
        }
        NativeMemory.Free(_texels);
        _smaller?.MoveTo(texture, level + 1, strip);
    }

    void AddMipmaps()
    {
        if (width == 1 && height == 1)
            return;

        _smaller = new(Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < Math.Max(1, height / 2); y++)
            Halve(Rows(2 * y), Rows(Math.Min(2 * y + 1, height - 1)), _smaller.Rows(y));
        _smaller.AddMipmaps();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> into)
    {
        const ulong Channels = 0x00ff_00ff_00ff_00ff, Rounding = 0x0002_0002_0002_0002;

        int right = upper.Length > 1 ? 1 : 0;
        for (int x = 0; x < into.Length; x++)
        {
            ulong sum = Spread(upper[2 * x]) + Spread(upper[2 * x + right]) + Spread(lower[2 * x]) + Spread(lower[2 * x + right]);
            ulong mean = (sum + Rounding) >> 2 & Channels;
            into[x] = (uint)(mean | mean >> 24);
        }

        // With a spare byte above each channel, all four are added at once.
        static ulong Spread(ulong texel) => texel & 0x00ff_00ff | (texel & 0xff00_ff00) << 24;
    }
}
