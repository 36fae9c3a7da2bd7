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
    static byte[] KEY_BYTES => Utf8.GetBytes(KEY);

    /// <exception cref="StartupException">The phrase is not one that makes an AES-256 key.</exception>
    public static string KeyPhraseOf(Settings settings) =>
        settings.Text(KeySetting) is { Length: KeyLength } phrase && Ascii.IsValid(phrase)
            ? phrase
            : throw new StartupException($"The setting \"{KeySetting}\" must be exactly {KeyLength} ASCII characters long.");

    public static string Encrypt(string plainText)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using var aes = createCipher();
        var vector = RandomNumberGenerator.GetBytes(BlockLength);
        return Convert.ToBase64String([.. vector, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector)]);
    }

    public static string Decrypt(string cipherText)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        using var aes = createCipher();
        ReadOnlySpan<byte> payload = Convert.FromBase64String(cipherText);
        if (payload.Length < 2 * BlockLength)
            throw new CryptographicException("The text is too short to hold a vector and a block.");
        return Utf8.GetString(aes.DecryptCbc(payload[BlockLength..], payload[..BlockLength])).TrimStart('\uFEFF');
    }

    static Aes createCipher()
    {
        var key = KEY_BYTES;
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
