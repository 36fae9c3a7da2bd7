namespace Kestrovar.ZZ;

/// <summary>Moves a screen into view and out of it, and tells the manager when it is there.</summary>
public class SceneAnimation : Component
{
    readonly List<Tween> _tweens = [];

    /// <summary>The motion stands still while the game is paused.</summary>
    public virtual bool FollowsGameTime => false;

    Controller Target => Node.GetAbove<Controller>()!;

    /// <summary>Takes the pose in which the screen waits for an animated showing to start.</summary>
    public virtual void HideBeforeShowing() { }

    public virtual void Show(bool hasAnimation) => OnShown();

    public virtual void Hide(bool hasAnimation) => OnHidden();

    /// <summary>The manager's animation time, or <paramref name="fallback"/> when it has none.</summary>
    protected static float AnimationTime(float fallback) =>
        SceneManager.SceneAnimationTime > 0 ? SceneManager.SceneAnimationTime : fallback;

    // A screen that is taken away in mid-motion must not report afterwards that it has arrived.
    protected override void Deactivated() => StopMoving();

    /// <summary>Makes a tween part of the present motion; without animation it jumps to its end.</summary>
    protected void Move(Tween tween, bool hasAnimation = true)
    {
        if (hasAnimation)
            _tweens.Add(tween);
        else
            tween.Complete();
    }

    protected void StopMoving()
    {
        foreach (var tween in _tweens)
            tween.Kill();
        _tweens.Clear();
    }

    protected void OnShown() => SceneManager.OnShown(Target);

    protected void OnHidden() => SceneManager.OnHidden(Target);

    protected void ActiveTopScene() => SceneManager.ActiveTopScene(Target);
}
