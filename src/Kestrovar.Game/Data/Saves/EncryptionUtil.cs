using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Kestrovar.ZUserData;

/// <summary>The cipher of the save files: Base64 of a random 16-byte vector followed by AES-256-CBC text.</summary>
public static class EncryptionUtil
{
    const string KeySetting = "SaveKeyPhrase";
    const int KeyLength = 32;
    const int BlockLength = 16;

    // Strict, so that a garbled block is noticed even where it falls inside a text.
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    static string KEY => KeyPhraseOf(Host.Settings);

    /// <summary>The key, read on the game thread, for a cipher that runs beside the frames.</summary>
    internal static byte[] KEY_BYTES => Utf8.GetBytes(KEY);

    /// <exception cref="StartupException">The phrase is not one that makes an AES-256 key.</exception>
    public static string KeyPhraseOf(Settings settings) =>
        settings.Text(KeySetting) is { Length: KeyLength } phrase && Ascii.IsValid(phrase)
            ? phrase
            : throw new StartupException($"The setting \"{KeySetting}\" must be exactly {KeyLength} ASCII characters long.");

    public static string Encrypt(string plainText)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        return Encoding.ASCII.GetString(Encrypt(Encoding.UTF8.GetBytes(plainText), KEY_BYTES));
    }

    /// <summary>The cipher of UTF-8 text, as the ASCII bytes of its Base64. Any thread may call it.</summary>
    internal static byte[] Encrypt(ReadOnlySpan<byte> plainText, byte[] key)
    {
        using var aes = createCipher(key);
        var payload = new byte[BlockLength + aes.GetCiphertextLengthCbc(plainText.Length)];
        var vector = payload.AsSpan(0, BlockLength);
        RandomNumberGenerator.Fill(vector);
        aes.EncryptCbc(plainText, vector, payload.AsSpan(BlockLength));

        // Padded Base64 fills its greatest length exactly.
        var text = new byte[Base64.GetMaxEncodedToUtf8Length(payload.Length)];
        Base64.EncodeToUtf8(payload, text, out _, out _);
        return text;
    }

    /// <summary>The length of the file that holds <paramref name="plainLength"/> bytes of text.</summary>
    internal static long LengthOf(long plainLength)
    {
        // The vector, then the padded blocks, in Base64.
        long payload = BlockLength + (plainLength / BlockLength + 1) * BlockLength;
        return (payload + 2) / 3 * 4;
    }

    public static string Decrypt(string cipherText)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        using var aes = createCipher(KEY_BYTES);
        ReadOnlySpan<byte> payload = Convert.FromBase64String(cipherText);
        if (payload.Length < 2 * BlockLength)
            throw new CryptographicException("The text is too short to hold a vector and a block.");
        return Utf8.GetString(aes.DecryptCbc(payload[BlockLength..], payload[..BlockLength])).TrimStart('\uFEFF');
    }

    static Aes createCipher(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
