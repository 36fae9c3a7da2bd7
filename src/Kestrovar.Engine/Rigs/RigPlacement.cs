namespace Kestrovar.Engine;

/// <summary>Where a bone or a picture lies on its parent: pixels with y up, degrees counter-clockwise.</summary>
public record struct RigPlacement(Vector2 Position, float Rotation, Vector2 Scale)
{
    public readonly Matrix3x2 ToMatrix()
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
    }
}
