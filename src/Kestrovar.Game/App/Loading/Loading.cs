using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

/// <summary>The waiting screen: a spinner that turns for as long as it is shown, paused game or not.</summary>
public sealed class Loading : Controller
{
    const float SecondsPerTurn = 2;

    Tween? _tw;

    public required Node Spinner { get; init; }

    public override string SceneName() => C.Scenes.Loading;

    protected override void Activated() => _tw = Spinner.RotateBy(-360, SecondsPerTurn).Eased(Ease.Linear).Looped().Unscaled();

    protected override void Deactivated()
    {
        _tw?.Complete();
        _tw = null;
    }
}
