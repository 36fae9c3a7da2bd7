namespace Kestrovar.Engine;

/// <summary>Swings an object's scale to and fro, ever less, and leaves it as it was.</summary>
sealed class PunchTween(Node target, Vector2 punch, float seconds, int swings, float elasticity) : Tween(target, seconds)
{
    Vector2? _rest;

    private protected override void Begin()
    {
        // A punch that lands on another must not take a passing swing for the size to return to.
        foreach (var tween in Runtime.Current.Tweens.Running)
            if (tween is PunchTween { IsDone: false } other && other.Target == Target)
                _rest ??= other._rest;
        _rest ??= Target.LocalScale;
    }

    // One that is punched again on its way keeps the size to return to, as a new punch landing on it would.
    private protected override void Rewind(bool wasDone)
    {
        if (wasDone)
            _rest = null;
    }

    private protected override void Apply(float progress)
    {
        float at = progress * swings;
        int swing = (int)at;
        Target.LocalScale = _rest!.Value + punch * float.Lerp(Peak(swing), Peak(swing + 1), Ease.Out.At(at - swing));
    }

    float Peak(int swing) =>
        swing == 0 || swing >= swings ? 0 : (1 - (swing - 1f) / swings) * (swing % 2 == 1 ? 1 : -elasticity);
}
