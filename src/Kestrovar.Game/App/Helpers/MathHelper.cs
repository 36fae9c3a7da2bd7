namespace Kestrovar.Utils;

/// <summary>Angles, quadratic curves and the game's one way of rounding.</summary>
public static class MathHelper
{
    /// <summary>Degrees from one direction to another, from -180 to 180; counter-clockwise is positive.</summary>
    public static float AngleTo(Vector2 vec1, Vector2 vec2)
    {
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(vec1.Normalized(), vec2.Normalized()), -1, 1)));
        return Vector2.Dot(new Vector2(-vec1.Y, vec1.X), vec2) < 0 ? -angle : angle;
    }

    public static Vector3 GetPositionWithBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    public static Vector3 DerivativeBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2 * ((p0 - 2 * p1 + p2) * Math.Clamp(t, 0, 1) + p1 - p0);

    /// <summary>The point <paramref name="angle"/> degrees off the line, level with <paramref name="percent"/> of it.</summary>
    public static Vector3 GetBezierControlPoint(Vector3 start, Vector3 end, float angle, float percent, bool up)
    {
        var line = new Vector2(end.X - start.X, end.Y - start.Y);
        var offset = float.DegreesToRadians(angle);
        var length = line.Length() * percent / MathF.Cos(offset);
        var (sin, cos) = MathF.SinCos(MathF.Atan2(line.Y, line.X) + (up ? offset : -offset));
        return new Vector3(start.X + length * cos, start.Y + length * sin, 0);
    }

    /// <summary>The nearest integer; exactly halfway goes to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
