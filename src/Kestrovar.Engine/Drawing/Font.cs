/*
 * Reads a whole TrueType file in the constructor and keeps each mapped character's advance, so
 * measuring text later takes only dictionary lookups. Table finds a table's offset by its tag, and
 * Word and Long read big-endian numbers there. File must be set first, since all three read from
 * it.
 */
using System.Buffers.Binary;
using System.Text;

namespace Kestrovar.Engine;

/// <summary>A typeface's measures, read from its file so that text is laid out alike with and without a window.</summary>
public sealed class Font
{
    readonly Dictionary<char, float> _advances = [];
    /// <summary>
    /// The advance of glyph 0, which stands in for characters that the map lacks.
    /// </summary>
    readonly float _missingAdvance;

    /// <param name="file">A TrueType file.</param>
    public Font(string file)
    {
        File = System.IO.File.ReadAllBytes(file);
        float em = Word(Table("head") + 18);
        int header = Table("hhea");
        Ascent = (short)Word(header + 4) / em;
        // Depths below the baseline are negative in the file: a stored -200 at 1000 units to the
        // em becomes 0.2.
        Descent = -(short)Word(header + 6) / em;
        CapHeight = Word(Table("OS/2") + 88) / em;

        int metrics = Table("hmtx");
        // Glyphs beyond the last full metric share its advance, hence the Math.Min below.
        int lastMetric = Word(header + 34) - 1;
        _missingAdvance = Word(metrics) / em;
        foreach (var (character, glyph) in ReadCharacterMap())
            _advances[character] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / em;
    }

    public byte[] File { get; }

    // All measures are in ems: multiply by the text's size.
    public float Ascent { get; }
    public float Descent { get; }
    public float CapHeight { get; }

    public bool Has(char character) => _advances.ContainsKey(character);

    public float Advance(char character) => _advances.GetValueOrDefault(character, _missingAdvance);

    public float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char character in text)
            width += Advance(character);
        return width;
    }

    /// <summary>Walks the segmented (format 4) map, which covers the basic multilingual plane.</summary>
    IEnumerable<(char Character, int Glyph)> ReadCharacterMap()
    {
        int table = Table("cmap");
        int map = Enumerable.Range(0, Word(table + 2)).Select(i => table + Long(table + 8 + 8 * i)).First(at => Word(at) == 4);
        int stride = Word(map + 6);
        for (int end = map + 14; end < map + 14 + stride; end += 2)
        {
            // The segments' fields lie in four parallel arrays, one stride apart, with a two-byte
            // gap after the first.
            int start = end + 2 + stride, delta = start + stride, range = delta + stride;
            for (int code = Word(start); code <= Word(end) && code != 0xffff; code++)
            {
                // Without a range offset the delta alone maps: code 65 with delta 65507 wraps to
                // glyph 36. Otherwise the offset counts from its own position in the file.
                int glyph = Word(range) == 0 ? code : Word(range + Word(range) + 2 * (code - Word(start)));
                if (glyph != 0)
                    yield return ((char)code, (glyph + Word(delta)) & 0xffff);
            }
        }
    }

    int Table(string tag) =>
        Long(Enumerable.Range(0, Word(4)).Select(i => 12 + 16 * i).First(at => Encoding.ASCII.GetString(File, at, 4) == tag) + 8);

    int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(offset));

    int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(offset));
}
