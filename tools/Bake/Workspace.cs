using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrovar.Bake;

/// <summary>Where sources and baked files lie in a checkout, and whether they agree. The tests compile this file too.</summary>
sealed class Workspace(string root)
{
    /// <summary>Each of these fills the screen and they are shown one at a time, so each gets a sheet of its own.</summary>
    const string Backdrops = "Backdrops";

    public string Root => root;
    public string Code => Path.Combine(root, "src");
    public string Pictures => Path.Combine(root, "assets", "Pictures");
    public string Sounds => Path.Combine(root, "assets", "Sounds");
    public string Music => Path.Combine(root, "assets", "Music");
    public string IconSource => Path.Combine(root, "assets", "icon.svg");
    public string Sheets => Path.Combine(root, "resources", "Sheets");
    public string Rigs => Path.Combine(root, "resources", "Rigs");
    public string Audio => Path.Combine(root, "resources", "Audio");
    public string AudioIndex => Path.Combine(Audio, "sources.json");
    public string Icon => Path.Combine(root, "resources", "Icon.bmp");

    public IEnumerable<string> PictureFolders => Directory.Exists(Pictures)
        ? Directory.GetDirectories(Pictures).Select(Path.GetFileName).OfType<string>()
            .Where(folder => PicturesIn(folder).Length > 0).Order(StringComparer.Ordinal)
        : [];

    public IEnumerable<string> SheetNames => PictureFolders.SelectMany(folder =>
        folder == Backdrops ? PicturesIn(folder).Select(picture => $"{folder}/{Id(picture)}") : [folder]);

    public IEnumerable<string> StaleSheets => SheetNames.Where(sheet =>
        !File.Exists(SheetImage(sheet)) || RecordedSource(SheetIndex(sheet), "source") != Fingerprint(PicturesOn(sheet)));

    public IEnumerable<string> Recipes => [.. Files(Sounds, "*.txt"), .. Files(Music, "*.txt")];

    public IEnumerable<string> StaleRecipes =>
        Recipes.Where(recipe => !File.Exists(Wave(recipe)) || RecordedSource(AudioIndex, Id(recipe)) != Fingerprint([recipe]));

    /// <summary>The icon has no index, so the four reserved bytes of its header hold the start of its fingerprint.</summary>
    public byte[] IconStamp => Convert.FromHexString(Fingerprint([IconSource]))[..4];

    public bool IconIsStale =>
        File.Exists(IconSource) && !(File.Exists(Icon) && File.ReadAllBytes(Icon).Skip(6).Take(4).SequenceEqual(IconStamp));

    /// <summary>Baked files whose source is gone.</summary>
    public IEnumerable<string> Leftovers =>
        Files(Sheets, "*").Concat(Files(Path.Combine(Sheets, Backdrops), "*"))
            .Except(SheetNames.SelectMany(sheet => new[] { SheetImage(sheet), SheetIndex(sheet) }))
            .Concat(Files(Audio, "*.wav").Except(Recipes.Select(Wave)));

    /// <summary>The checkout that the running program was built in.</summary>
    public static Workspace Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kestrovar.slnx")))
                return new Workspace(folder.FullName);
        }
        throw new DirectoryNotFoundException($"No Kestrovar.slnx above {AppContext.BaseDirectory}");
    }

    public static string[] Files(string folder, string pattern) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal)] : [];

    /// <summary>A hash of the files' names and texts that is the same whatever line ends a checkout has.</summary>
    public static string Fingerprint(IEnumerable<string> files)
    {
        var text = string.Concat(files.Select(file => $"{Path.GetFileName(file)}\0{File.ReadAllText(file)}\0"));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n"))), 0, 8);
    }

    public static string Id(string source) => Path.GetFileNameWithoutExtension(source);

    public string Wave(string recipe) => Path.Combine(Audio, Id(recipe) + ".wav");

    public string[] PicturesIn(string folder) => Files(Path.Combine(Pictures, folder), "*.svg");

    public string[] PicturesOn(string sheet) => sheet.Contains('/') ? [Path.Combine(Pictures, sheet + ".svg")] : PicturesIn(sheet);

    public string SheetImage(string sheet) => Path.GetFullPath(sheet + ".png", Sheets);

    public string SheetIndex(string sheet) => Path.GetFullPath(sheet + ".json", Sheets);

    static string? RecordedSource(string index, string member)
    {
        try
        {
            return (string?)JsonNode.Parse(File.ReadAllText(index))?[member];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            // Missing, or left with conflict markers by a merge: either way it is baked again.
            return null;
        }
    }
}
