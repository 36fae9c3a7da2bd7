namespace Kestrovar.Engine;

/// <summary>Two shapes that meet, as the owner of the first one sees it.</summary>
public readonly record struct Contact(Shape OwnShape, Shape OtherShape)
{
    /// <summary>The object that was met, with its tag and its components.</summary>
    public Node Other => OtherShape.Owner;

    /// <summary>False for a collision of two solid shapes.</summary>
    public bool IsTrigger => OwnShape.IsTrigger || OtherShape.IsTrigger;
}
