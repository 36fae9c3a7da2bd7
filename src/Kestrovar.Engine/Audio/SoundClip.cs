using System.Buffers.Binary;

namespace Kestrovar.Engine;

/// <summary>A baked sound or piece of music. Only the host ever reads its samples.</summary>
public sealed class SoundClip
{
    const int HeaderBytes = 44;
    const int BytesPerSecondAt = 28;

    internal SoundClip(string file)
    {
        File = file;
        Id = Path.GetFileNameWithoutExtension(file);
        using var stream = System.IO.File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderBytes];
        stream.ReadExactly(header);
        Length = (stream.Length - HeaderBytes) / (float)BinaryPrimitives.ReadInt32LittleEndian(header[BytesPerSecondAt..]);
    }

    public string Id { get; }
    public string File { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }
}
