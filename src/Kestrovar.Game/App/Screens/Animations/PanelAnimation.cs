namespace Kestrovar.ZZ;

/// <summary>What the tweened animations share: a panel that changes size while the screen fades.</summary>
public abstract class PanelAnimation : SceneAnimation
{
    const float DefaultSeconds = 0.287f;

    public required Rect Bg { get; init; }
    public required OpacityGroup CanvasGroup { get; init; }

    protected float Seconds { get; private set; }

    /// <summary>The panel's size as the scene built it.</summary>
    protected Vector2 FullSize { get; private set; }

    /// <summary>The panel's size offset while the screen is shown.</summary>
    protected virtual Vector2 Opened => FullSize;

    /// <summary>The panel's size offset while the screen is hidden.</summary>
    protected virtual Vector2 Shut => FullSize with { Y = 0 };

    public override void Show(bool hasAnimation) => reach(Opened, opacity: 1, hasAnimation, OnShown);

    public override void Hide(bool hasAnimation)
    {
        if (hasAnimation)
            Log.Guard(ActiveTopScene);
        reach(Shut, opacity: 0, hasAnimation, OnHidden);
    }

    protected override void Created() => (Seconds, FullSize) = (AnimationTime(DefaultSeconds), Bg.Size);

    protected void HideAt(Vector2 sizeOffset) => (Bg.SizeOffset, CanvasGroup.Opacity) = (sizeOffset, 0);

    protected Tween Fade(float opacity) =>
        Tween.Value(Node, () => CanvasGroup.Opacity, value => CanvasGroup.Opacity = value, opacity, Seconds).Unscaled();

    void reach(Vector2 sizeOffset, float opacity, bool hasAnimation, Action arrived)
    {
        StopMoving();
        Move(Fade(opacity), hasAnimation);
        Move(Bg.ResizeTo(sizeOffset, Seconds).Unscaled().Then(arrived), hasAnimation);
    }
}
