namespace Kestrovar.Engine;

/// <summary>Where a ray met a shape.</summary>
/// <param name="Fraction">The distance to the point as a share of the ray's length.</param>
public readonly record struct RayHit(Shape Shape, Vector2 Point, Vector2 Normal, float Fraction);
