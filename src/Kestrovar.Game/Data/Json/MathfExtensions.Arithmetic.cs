/*
 * Provides stateless helpers for clamping, distances, interpolation and tolerant comparison. The
 * larger ones are built from the smaller: distances go through Sq and Mag, Map through Norm and
 * Lerp, and the vector, quaternion and colour comparisons end in the float version of
 * Approximately. Angles are in degrees where a parameter says so and are converted by Radians
 * before any trigonometry.
 */
namespace Kestrovar;

// Small arithmetic on numbers, points and ranges.
public static partial class MathfExtensions
{
    /// <summary>
    /// The comparison is strict, so an epsilon of 0 makes even equal numbers differ.
    /// </summary>
    public static bool FloatEquals(float a, float b, float epsilon) => Abs(a - b) < epsilon;

    public static T Abs<T>(T n) where T : INumber<T> => T.Abs(n);

    public static float Sq(float a) => a * a;

    /// <summary>The largest of the values; zero when there is none.</summary>
    public static T Max<T>(params T[] list) where T : INumber<T> => list.Length == 0 ? T.Zero : list.Aggregate(T.Max);

    /// <summary>The smallest of the values; zero when there is none.</summary>
    public static T Min<T>(params T[] list) where T : INumber<T> => list.Length == 0 ? T.Zero : list.Aggregate(T.Min);

    public static float Wrap(float value, float length) => value % length;

    /// <summary>
    /// Squares the base and halves the exponent, multiplying by the base once more when the
    /// exponent is odd. Pow(3, 5) is Pow(9, 2) * 3, which is Pow(81, 1) * 3 = 243. An exponent
    /// below 1 ends the recursion with 1.
    /// </summary>
    public static double Pow(double num, int exp) => exp < 1 ? 1 : Pow(num * num, exp / 2) * (exp % 2 == 1 ? num : 1);

    public static T Constrain<T>(T amt, T low, T high) where T : INumber<T> => amt < low ? low : amt > high ? high : amt;

    public static float Degrees(float radians) => radians * 57.29578f;

    public static float Radians(float degrees) => degrees * 0.017453292f;

    public static float Mag(float a, float b, float c = 0) => MathF.Sqrt(Sq(a) + Sq(b) + Sq(c));

    public static float Dist(float x1, float x2) => Abs(x2 - x1);

    public static float Dist(float x1, float y1, float x2, float y2) => Mag(x2 - x1, y2 - y1);

    public static float Dist(float x1, float y1, float z1, float x2, float y2, float z2) => Mag(x2 - x1, y2 - y1, z2 - z1);

    /// <summary>
    /// Leaves out the square root, so a limit compared with it must be squared too: 5 becomes 25.
    /// </summary>
    public static float DistSq(float x1, float x2) => Sq(x2 - x1);

    public static float DistSq(float x1, float y1, float x2, float y2) => Sq(x2 - x1) + Sq(y2 - y1);

    public static float DistSq(float x1, float y1, float z1, float x2, float y2, float z2) =>
        DistSq(x1, y1, x2, y2) + Sq(z2 - z1);

    /// <summary>
    /// The amount is not clamped: Lerp(10, 20, 1.5f) gives 25.
    /// </summary>
    public static float Lerp(float start, float stop, float amt) => start + (stop - start) * amt;

    /// <summary>
    /// The inverse of Lerp; start and stop must differ, since their difference is the divisor.
    /// </summary>
    public static float Norm(float value, float start, float stop) => (value - start) / (stop - start);

    /// <summary>
    /// Map(5, 0, 10, 100, 200) takes 5 as 0.5 of the input range and returns 150. Values outside
    /// the input range land outside the output range.
    /// </summary>
    public static float Map(float value, float istart, float istop, float ostart, float ostop) =>
        Lerp(ostart, ostop, Norm(value, istart, istop));

    /// <summary>
    /// Works on each axis separately, so istart and istop must differ on all three.
    /// </summary>
    public static Vector3 Map(Vector3 value, Vector3 istart, Vector3 istop, Vector3 ostart, Vector3 ostop) =>
        ostart + (ostop - ostart) * (value - istart) / (istop - istart);

    public static Vector2 GetUnitOnCircle(float angleDegrees, float radius) =>
        new Vector2(MathF.Cos(Radians(angleDegrees)), MathF.Sin(Radians(angleDegrees))) * radius;

    /// <summary>
    /// The tolerance grows with the larger number: near 1000 it is about 0.001. The tiny floor
    /// keeps it above zero, without which 0 and 0 would fail the strict comparison.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        Abs(a - b) < MathF.Max(0.000001f * MathF.Max(Abs(a), Abs(b)), 8 * float.Epsilon);

    public static bool Approximately(Vector2 a, Vector2 b) => Approximately(a.X, b.X) && Approximately(a.Y, b.Y);

    public static bool Approximately(Vector3 a, Vector3 b) =>
        Approximately(a.AsVector2(), b.AsVector2()) && Approximately(a.Z, b.Z);

    public static bool Approximately(Vector4 a, Vector4 b) =>
        Approximately(a.AsVector3(), b.AsVector3()) && Approximately(a.W, b.W);

    /// <summary>
    /// Compares components, not rotations, so q and -q count as different.
    /// </summary>
    public static bool Approximately(Quaternion a, Quaternion b) => Approximately(a.AsVector4(), b.AsVector4());

    public static bool Approximately(Color a, Color b) =>
        Approximately(new Vector4(a.R, a.G, a.B, a.A), new Vector4(b.R, b.G, b.B, b.A));
}
