namespace Kestrovar.Engine;

/// <summary>Plane geometry in degrees, counter-clockwise from +x.</summary>
public static class Vectors
{
    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    /// <summary>The direction of a vector; zero (not NaN) for one too short to have any.</summary>
    public static Vector2 Normalized(this Vector2 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    public static Vector2 Rotated(this Vector2 v, float degrees)
    {
        var turn = FromAngle(degrees);
        return new(v.X * turn.X - v.Y * turn.Y, v.X * turn.Y + v.Y * turn.X);
    }

    /// <summary>A step of at most <paramref name="distance"/> that never passes the target.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float distance)
    {
        var way = target - from;
        float length = way.Length();
        return length <= distance || length == 0 ? target : from + way / length * distance;
    }

    /// <summary>A triangle wave that rises from 0 to 1 in one unit of <paramref name="t"/> and falls back in the next.</summary>
    public static float PingPong(float t) => 1 - MathF.Abs(t - 2 * MathF.Floor(t / 2) - 1);
}
