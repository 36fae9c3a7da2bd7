namespace Kestrovar.Engine;

/// <summary>A tween made of two functions: one reads where it starts, the other shows a point of the way from there.</summary>
sealed class ValueTween<T>(Node target, float seconds, Func<T> start, Action<T, float> apply) : Tween(target, seconds)
{
    T _from = default!;

    private protected override void Begin() => _from = start();

    private protected override void Apply(float progress) => apply(_from, progress);
}
