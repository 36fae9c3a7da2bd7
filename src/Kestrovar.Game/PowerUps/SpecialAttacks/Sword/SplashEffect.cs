/*
 * Shows a sword's cut: Sword spawns it where blade and target met, and Init turns it along the
 * stroke.
 */
namespace Kestrovar.Gameplay.Components;

/// <summary>The cut that a sword leaves in the air.</summary>
public sealed class SplashEffect(Sprite renderer) : Effect
{
    const float FadeInSeconds = 0.25f;
    /// <summary>
    /// Counted from Init and so includes the fade-in; the cut is gone after 1.35 seconds.
    /// </summary>
    const float AutoHideInSeconds = 1;
    const float FadeOutSeconds = 0.35f;

    public void Init(Vector2 dir)
    {
        Node.LocalRotation = dir.Angle();
        renderer.Color = Color.White.WithAlpha(0);
        renderer.FadeTo(1, FadeInSeconds);
        After(AutoHideInSeconds, hide);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        Node.KillTweens();
    }

    void hide() => renderer.FadeTo(0, FadeOutSeconds).Then(DestroyEffect);
}
