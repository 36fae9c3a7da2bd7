namespace Kestrovar.Engine;

/// <summary>A rectangle round the shape's origin.</summary>
public sealed class BoxShape(float width, float height) : PolygonShape(
    new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2));
