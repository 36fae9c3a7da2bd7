using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>Reads a save file as the game wrote it.</summary>
static class SaveFiles
{
    public static T OnDisk<T>(string path) => JsonService.ToObject<T>(EncryptionUtil.Decrypt(File.ReadAllText(path)));
}
