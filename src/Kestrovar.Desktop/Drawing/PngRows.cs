using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kestrovar.Desktop;

/// <summary>Reads the one kind of PNG that Bake writes, row by row: a general reader takes several times the time and memory.</summary>
sealed class PngRows : IDisposable
{
    const int SignatureBytes = 8;

    readonly ZLibStream _inflated;
    uint[] _row;
    uint[] _above;

    public PngRows(string file)
    {
        byte[] png = File.ReadAllBytes(file);
        if (png.AsSpan(24, 5) is not [8, 6, 0, 0, 0])
            throw new InvalidDataException($"{file} is not a plain 8-bit RGBA picture.");

        Width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
        Height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
        (_row, _above) = (new uint[Width], new uint[Width]);
        _inflated = new(JoinImageChunks(png), CompressionMode.Decompress);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The next row, with premultiplied colours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Read(Span<uint> into)
    {
        (_row, _above) = (_above, _row);
        var row = _row.AsSpan();
        int filter = _inflated.ReadByte();
        _inflated.ReadExactly(MemoryMarshal.AsBytes(row));
        if (filter != 0)
            Unfilter(filter, row, _above);
        for (int x = 0; x < row.Length; x++)
            into[x] = Texel.Premultiplied(row[x]);
    }

    public void Dispose() => _inflated.Dispose();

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
    static void Unfilter(int filter, Span<uint> row, ReadOnlySpan<uint> above)
    {
        Vector128<short> left = default, upLeft = default;
        for (int x = 0; x < row.Length; x++)
        {
            var up = Texel.Widen(above[x]);
            var guess = filter switch { 1 => left, 2 => up, 3 => (left + up) >> 1, _ => Paeth(left, up, upLeft) };
            left = (Texel.Widen(row[x]) + guess) & Vector128.Create((short)0xff);
            upLeft = up;
            row[x] = Texel.Narrow(left);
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
}
