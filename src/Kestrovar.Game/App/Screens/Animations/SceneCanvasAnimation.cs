/*
 * Tweens the panel's anchored position between zero and a point one canvas size away, in unscaled
 * time; Show and Hide share slide with the ends swapped, and arrival calls OnShown or OnHidden.
 */
namespace Kestrovar.ZZ;

/// <summary>Slides its object's rectangle in from one side of the canvas, and out the same way.</summary>
public sealed class SceneCanvasAnimation : SceneAnimation
{
    const float DefaultSeconds = 0.283f;

    static readonly Vector2 FarAway = new(10000, 0);

    float m_AnimationTime;

    public enum Direction { FROM_BOTTOM, FROM_TOP, FROM_RIGHT }

    public Direction AnimationDirection { get; init; } = Direction.FROM_RIGHT;

    Rect Panel => Node.Require<Rect>();

    /// <summary>
    /// On a 1920 by 1080 canvas FROM_BOTTOM gives (0, -1080) and FROM_RIGHT (1920, 0); without a
    /// parent canvas the screen's size counts.
    /// </summary>
    Vector2 Outside => (Node.Parent?.Canvas?.Node.Rect?.Size ?? Screen.Size) * AnimationDirection switch
    {
        Direction.FROM_BOTTOM => -Vector2.UnitY,
        Direction.FROM_TOP => Vector2.UnitY,
        _ => Vector2.UnitX,
    };

    /// <summary>
    /// Parks the panel out of view for the frames that the supporter waits before an animated Show.
    /// </summary>
    public override void HideBeforeShowing() => Panel.AnchoredPosition = FarAway;

    public override void Show(bool hasAnimation) => slide(Outside, Vector2.Zero, hasAnimation, OnShown);

    public override void Hide(bool hasAnimation) => slide(Vector2.Zero, Outside, hasAnimation, OnHidden);

    protected override void Created() => m_AnimationTime = AnimationTime(DefaultSeconds);

    void slide(Vector2 start, Vector2 end, bool hasAnimation, Action arrived)
    {
        StopMoving();
        var slide = Tween.Value(Node, () => start, value => Panel.AnchoredPosition = value, end, m_AnimationTime);
        Move(slide.Eased(Ease.Linear).Unscaled().Then(arrived), hasAnimation);
    }
}
