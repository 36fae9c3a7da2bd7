namespace Kestrovar.Engine;

/// <summary>Shipped resources by path, without the file's ending.</summary>
public static class Resources
{
    public static ResourceFolder Folder => Runtime.Current.Options.Resources;

    /// <summary>A JSON resource by "Folder/name", or null.</summary>
    public static string? FindText(string path) => Folder.Load($"{path}.json", File.ReadAllText);

    public static Picture? FindPicture(string path) => Folder.FindPicture(path);

    public static SoundClip? FindSound(string id) => Folder.Load($"Audio/{id}.wav", static file => new SoundClip(file));

    /// <summary>A rig by "Folder/name", or null.</summary>
    public static RigData? FindRig(string path) => Folder.Load($"{path}.json",
        static file => RigData.Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));

    /// <summary>A picture that must exist, by "Folder/name".</summary>
    public static Picture Picture(string path) =>
        FindPicture(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");
}
