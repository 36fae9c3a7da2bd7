using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kestrovar.Desktop;

/// <summary>A sheet's texels, premultiplied. A general PNG reader is several times slower, enough to stall a run.</summary>
/// <remarks>They are kept off the managed heap, which would hold on to that much memory long after the upload.</remarks>
sealed unsafe class SheetImage : IDisposable
{
    const int SignatureBytes = 8;

    readonly uint* _texels;

    /// <summary>Reads the one kind of PNG that Bake writes: 8-bit RGBA, not interlaced.</summary>
    public SheetImage(string file)
    {
        byte[] png = File.ReadAllBytes(file);
        if (png.AsSpan(24, 5) is not [8, 6, 0, 0, 0])
            throw new InvalidDataException($"{file} is not an 8-bit RGBA picture.");

        Width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
        Height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
        _texels = (uint*)NativeMemory.Alloc((nuint)(Width * Height), sizeof(uint));

        using var rows = new ZLibStream(JoinImageChunks(png), CompressionMode.Decompress);
        uint[] row = new uint[Width], above = new uint[Width];
        for (int y = 0; y < Height; y++)
        {
            int filter = rows.ReadByte();
            rows.ReadExactly(MemoryMarshal.AsBytes(row.AsSpan()));
            Unfilter(filter, row, above);
            Premultiply(row, Texels[(y * Width)..]);
            (row, above) = (above, row);
        }
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Span<uint> Texels => new(_texels, Width * Height);

    /// <summary>Turns the image into its next mipmap by averaging each two-by-two square.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Halve()
    {
        int stride = Width, right = Width > 1 ? 1 : 0, below = Height > 1 ? Width : 0;
        (Width, Height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        for (int y = 0; y < Height; y++)
        {
            uint* from = _texels + y * 2 * stride;
            for (int x = 0; x < Width; x++, from += 2)
            {
                var sum = Widen(from[0]) + Widen(from[right]) + Widen(from[below]) + Widen(from[below + right]);
                _texels[y * Width + x] = Narrow((sum + Vector128.Create((short)2)) >> 2);
            }
        }
    }

    public void Dispose() => NativeMemory.Free(_texels);

    /// <summary>Moves the contents of the IDAT chunks together at the front of the file's own bytes.</summary>
    static MemoryStream JoinImageChunks(byte[] png)
    {
        int joined = 0;
        for (int at = SignatureBytes, length; at < png.Length; at += length + 12)
        {
            length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            if (!png.AsSpan(at + 4, 4).SequenceEqual("IDAT"u8))
                continue;
            Array.Copy(png, at + 8, png, joined, length);
            joined += length;
        }
        return new(png, 0, joined);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Unfilter(int filter, uint[] row, uint[] above)
    {
        Vector128<short> left = default, upLeft = default;
        for (int x = 0; x < row.Length && filter != 0; x++)
        {
            var up = Widen(above[x]);
            var guess = filter switch { 1 => left, 2 => up, 3 => (left + up) >> 1, _ => Paeth(left, up, upLeft) };
            left = (Widen(row[x]) + guess) & Vector128.Create((short)0xff);
            upLeft = up;
            row[x] = Narrow(left);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<short> Paeth(Vector128<short> left, Vector128<short> up, Vector128<short> upLeft)
    {
        var offLeft = Vector128.Abs(up - upLeft);
        var offUp = Vector128.Abs(left - upLeft);
        var offUpLeft = Vector128.Abs(left + up - upLeft - upLeft);
        var other = Vector128.ConditionalSelect(Vector128.LessThanOrEqual(offUp, offUpLeft), up, upLeft);
        return Vector128.ConditionalSelect(Vector128.LessThanOrEqual(offLeft, Vector128.Min(offUp, offUpLeft)), left, other);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Premultiply(uint[] straight, Span<uint> into)
    {
        for (int x = 0; x < straight.Length; x++)
        {
            uint texel = straight[x], alpha = texel >> 24, factor = alpha + (alpha >> 7);
            into[x] = alpha << 24 | (texel & 0xff00ff) * factor >> 8 & 0xff00ff | (texel & 0xff00) * factor >> 8 & 0xff00;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<short> Widen(uint texel) => Vector128.WidenLower(Vector128.CreateScalar(texel).AsByte()).AsInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Narrow(Vector128<short> channels) => Vector128.Narrow(channels, channels).AsUInt32().ToScalar();
}
