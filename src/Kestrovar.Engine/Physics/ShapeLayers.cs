namespace Kestrovar.Engine;

/// <summary>The groups by which shapes overlook each other and rays choose what they see.</summary>
/// <remarks>A game names its own layers from the bits above <see cref="Default"/>.</remarks>
[Flags]
public enum ShapeLayers
{
    None = 0,
    Default = 1,
}
