using Kestrovar.Data;

namespace Kestrovar.UI;

/// <summary>Brings the hall to life: the item turns in the moon window, and the player's own ninja looks on.</summary>
public sealed class DojoShowcase : Component
{
    const float ArrivalSeconds = 0.3f;
    const float ArrivalScale = 0.55f;

    /// <summary>Degrees a second for each unit of a shuriken's spin: far slower than in flight, so that it can be seen.</summary>
    const float SlowSpin = -7;

    float _spin;

    /// <summary>Holds the item's picture.</summary>
    public required Node Mount { get; init; }

    public required Emitter Sparkles { get; init; }
    public required Rig Pupil { get; init; }

    /// <summary>Never seen itself: it lends the pupil the sword on his back.</summary>
    public required Rig PupilsKatana { get; init; }

    public void Present(DojoItem item)
    {
        _spin = item is Shuriken shuriken ? shuriken.RotateSpeed * SlowSpin : 0;
        Mount.LocalRotation = 0;
        popFrom(ArrivalScale);
    }

    public void DressPupil() => Pupil.DressAsPlayer(PupilsKatana);

    public void Celebrate()
    {
        popFrom(1.25f);
        Sparkles.Play();
        Pupil.Play("cheer");
        Pupil.Queue("idle", loop: true);
    }

    protected override void Frame() => Mount.LocalRotation += _spin * Time.RealDelta;

    void popFrom(float scale)
    {
        Mount.KillTweens();
        Mount.LocalScale = new(scale);
        Mount.ScaleTo(1, ArrivalSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
