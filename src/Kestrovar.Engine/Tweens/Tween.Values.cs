namespace Kestrovar.Engine;

public abstract partial class Tween
{
    /// <summary>Takes any value from where it stands to <paramref name="to"/>.</summary>
    public static Tween Value<T>(Node target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(target, seconds, get, (from, progress) => set(progress == 1 ? to : blend(from, to, progress)));

    public static Tween Value(Node target, Func<float> get, Action<float> set, float to, float seconds) =>
        Value(target, get, set, to, seconds, float.Lerp);

    public static Tween Value(Node target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Value(target, get, set, to, seconds, Vector2.Lerp);

    /// <summary>Counts through the whole numbers, showing the nearest one on every frame.</summary>
    public static Tween Count(Node target, int from, int to, float seconds, Action<int> show) =>
        Value(target, () => from, show, to, seconds, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));
}
