namespace Kestrovar.Engine;

/// <summary>Looks along a straight line at the shapes, where they stand at this moment.</summary>
public static class Ray
{
    /// <summary>The first shape of some layers that the ray runs into, or null. One that it starts in is not seen.</summary>
    /// <param name="radius">Sends a circle along the ray; the point of a hit is then where its centre stops.</param>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float length, ShapeLayers layers, float radius = 0) =>
        Runtime.Current.Physics.Cast(origin, direction.Normalized(), length, layers, radius);
}
