/*
 * Shows and hides a panel in two stages, a spin as a narrow strip and a change between that strip
 * and full width. Show spins first and then calls widen; an animated Hide narrows first and then
 * calls spinAway. ResetAnim restores the pose from which a spin begins.
 */
namespace Kestrovar.ZZ;

/// <summary>Spins a panel in as a narrow strip and then widens it. The spin follows game time, as the run goes on.</summary>
public sealed class MorviSceneAnimationUnlockEnemies : PanelAnimation
{
    const float SpinSeconds = 0.5f;
    const float NarrowingSeconds = 0.2f;
    const float FlashSeconds = 0.2f;
    const float FarScale = 0.5f;
    const float FlashScale = 0.8f;

    static readonly Vector2 NarrowGlow = new(0.5f, 1);

    public required Node Glow { get; init; }
    public required Node ParticleLight { get; init; }

    public override bool FollowsGameTime => true;

    Vector2 Strip => FullSize with { X = FullSize.X / 15 };

    public override void Show(bool hasAnimation)
    {
        // A hiding cut short must not report OnHidden later, and may have left the panel partly
        // turned.
        StopMoving();
        ResetAnim();
        Glow.LocalScale = NarrowGlow;
        Move(Fade(1), hasAnimation);
        Move(Bg.Node.ScaleTo(1, SpinSeconds), hasAnimation);
        Move(Bg.Node.RotateBy(360, SpinSeconds), hasAnimation);
        Move(Bg.ResizeTo(Strip, SpinSeconds).Then(() => widen(hasAnimation)), hasAnimation);
    }

    public override void Hide(bool hasAnimation)
    {
        // In a paused game the spin would never end.
        if (!hasAnimation || Time.Scale <= 0)
        {
            base.Hide(hasAnimation: false);
            return;
        }
        StopMoving();
        ActiveTopScene();
        Move(Bg.ResizeTo(Strip, NarrowingSeconds).Then(spinAway));
    }

    protected override void Created()
    {
        // The base sets FullSize, which the next line reads.
        base.Created();
        HideAt(FullSize with { X = 0 });
        ResetAnim();
    }

    void widen(bool hasAnimation)
    {
        Glow.LocalScale = Vector2.One;
        // Unscaled, so the widening finishes even if the game is paused meanwhile; OnShown is
        // reported as it starts, not when it ends.
        Move(Bg.ResizeTo(FullSize, Seconds).Unscaled(), hasAnimation);
        OnShown();
    }

    void spinAway()
    {
        Glow.LocalScale = NarrowGlow;
        ParticleLight.Active = true;
        // Growing to 0.8 takes 0.2 seconds and shrinking to 0.5 the remaining 0.3, so the scaling
        // ends together with the half-second turn.
        Move(Bg.Node.ScaleTo(FlashScale, FlashSeconds).Then(() =>
        {
            ParticleLight.Active = false;
            Move(Bg.Node.ScaleTo(FarScale, SpinSeconds - FlashSeconds));
        }));
        Move(Bg.Node.RotateBy(-360, SpinSeconds).Then(ResetAnim).Then(OnHidden));
    }

    void ResetAnim()
    {
        Bg.Node.LocalRotation = 0;
        Bg.Node.LocalScale = new(FarScale);
        ParticleLight.Active = false;
    }
}
