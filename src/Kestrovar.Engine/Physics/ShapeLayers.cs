namespace Kestrovar.Engine;

/// <summary>The groups by which shapes overlook each other and rays choose what they see.</summary>
[Flags]
public enum ShapeLayers
{
    None = 0,
    Default = 1,
    Block = 2,
    Ninja = 4,
}
