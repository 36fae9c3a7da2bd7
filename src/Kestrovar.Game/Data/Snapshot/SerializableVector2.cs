/*
 * Holds a two-part vector as plain fields x and y, whose names belong to the save format, and
 * converts implicitly to and from Vector2.
 */
namespace Kestrovar;

/// <summary>A direction as a saved run holds it.</summary>
public struct SerializableVector2(float rX, float rY)
{
    public float x = rX;
    public float y = rY;

    public static implicit operator Vector2(SerializableVector2 value) => new(value.x, value.y);

    public static implicit operator SerializableVector2(Vector2 value) => new(value.X, value.Y);

    public override readonly string ToString() => $"[{x}, {y}]";
}
