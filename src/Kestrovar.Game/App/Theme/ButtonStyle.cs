namespace Kestrovar;

/// <summary>The colour of a button, which says what kind of thing it does.</summary>
public sealed record ButtonStyle(string Path)
{
    public Picture Picture => Resources.Picture(Path);
}
