using System.Text;
using System.Text.Encodings.Web;

namespace Kestrovar.ZUserData;

/// <summary>Escapes in a save's texts only what JSON demands, where the serializer would escape everything outside ASCII.</summary>
/// <remarks>
/// Quote, backslash and the control characters, in the spelling that the files have always had; half of a surrogate pair
/// becomes U+FFFD; every other character stands as it is. Both ways of writing a record go through it, so that a file is
/// spelled the same whichever wrote it.
/// </remarks>
sealed class SaveTextEncoder : JavaScriptEncoder
{
    public static readonly SaveTextEncoder Instance = new();

    SaveTextEncoder() { }

    // As in "\u001f".
    public override int MaxOutputCharactersPerInputCharacter => 6;

    public override bool WillEncode(int unicodeScalar) => unicodeScalar is < ' ' or '"' or '\\';

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        var letters = new ReadOnlySpan<char>(text, textLength);
        for (int i = 0; i < letters.Length; i++)
        {
            char letter = letters[i];
            if (WillEncode(letter))
                return i;
            if (!char.IsSurrogate(letter))
                continue;
            // Half a pair is no character. A text with nothing to escape is turned into UTF-8 by the writer itself, which
            // stops at such a half and drops the rest without a word; one that is escaped from the half on gets the
            // replacement character in its place, as every encoder of the runtime writes it.
            if (!char.IsHighSurrogate(letter) || i + 1 == letters.Length || !char.IsLowSurrogate(letters[i + 1]))
                return i;
            i++;
        }
        return -1;
    }

    public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength,
        out int numberOfCharactersWritten)
    {
        var output = new Span<char>(buffer, bufferLength);
        return unicodeScalar switch
        {
            '"' or '\\' => output.TryWrite($"\\{(char)unicodeScalar}", out numberOfCharactersWritten),
            '\b' => output.TryWrite($"\\b", out numberOfCharactersWritten),
            '\t' => output.TryWrite($"\\t", out numberOfCharactersWritten),
            '\n' => output.TryWrite($"\\n", out numberOfCharactersWritten),
            '\f' => output.TryWrite($"\\f", out numberOfCharactersWritten),
            '\r' => output.TryWrite($"\\r", out numberOfCharactersWritten),
            < ' ' => output.TryWrite($"\\u{unicodeScalar:x4}", out numberOfCharactersWritten),
            _ => new Rune(unicodeScalar).TryEncodeToUtf16(output, out numberOfCharactersWritten),
        };
    }
}
