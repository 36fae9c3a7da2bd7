namespace Kestrovar;

/// <summary>The game's two typefaces, shipped beside it.</summary>
public static class Typefaces
{
    /// <summary>For numbers and headings.</summary>
    public static Font ExtraBold { get; } = Read("OpenSans-ExtraBold.ttf");

    /// <summary>For sentences, and so for any text that names no typeface.</summary>
    public static Font SemiBold { get; } = Read("OpenSans-SemiBold.ttf");

    static Font Read(string fileName) => new(Path.Combine(ResourceFolder.Shipped.Root, "Fonts", fileName));
}
