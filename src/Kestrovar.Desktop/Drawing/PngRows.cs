using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Kestrovar.Desktop;

/// <summary>Reads the one kind of PNG that Bake writes, row by row: a general reader takes several times the time and memory.</summary>
sealed class PngRows : IDisposable
{
    const int SignatureBytes = 8;
    const int Unfiltered = 0;

    readonly ZLibStream _inflated;

    public PngRows(string file)
    {
        byte[] png = File.ReadAllBytes(file);
        if (png.AsSpan(24, 5) is not [8, 6, 0, 0, 0])
            throw new InvalidDataException($"{file} is not a plain 8-bit RGBA picture.");

        Width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
        Height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20));
        _inflated = new(JoinImageChunks(png), CompressionMode.Decompress);
    }

    public int Width { get; }
    public int Height { get; }

    public void Read(Span<uint> row)
    {
        if (_inflated.ReadByte() != Unfiltered)
            throw new InvalidDataException("A sheet was not written by Bake: its rows are filtered.");
        _inflated.ReadExactly(MemoryMarshal.AsBytes(row));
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
}
