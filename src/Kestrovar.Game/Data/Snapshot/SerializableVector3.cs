/*
 * Holds a three-part vector as plain fields for the save format and converts implicitly to and
 * from Vector3 and Vector2.
 */
namespace Kestrovar;

/// <summary>A position as a saved run holds it.</summary>
public struct SerializableVector3(float rX, float rY, float rZ)
{
    public float x = rX;
    public float y = rY;
    public float z = rZ;

    public static implicit operator Vector3(SerializableVector3 value) => new(value.x, value.y, value.z);

    public static implicit operator SerializableVector3(Vector3 value) => new(value.X, value.Y, value.Z);

    /// <summary>
    /// Drops z, so (3, 4, 5) turned into a Vector2 and back returns as (3, 4, 0).
    /// </summary>
    public static implicit operator Vector2(SerializableVector3 value) => new(value.x, value.y);

    public static implicit operator SerializableVector3(Vector2 value) => new(value.X, value.Y, 0);

    public override readonly string ToString() => $"[{x}, {y}, {z}]";
}
