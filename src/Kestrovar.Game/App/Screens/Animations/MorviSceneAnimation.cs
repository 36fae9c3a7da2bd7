namespace Kestrovar.ZZ;

/// <summary>Opens a panel that is stretched over its parent, from no height to the parent's.</summary>
public sealed class MorviSceneAnimation : PanelAnimation
{
    protected override Vector2 Opened => Vector2.Zero;

    protected override Vector2 Shut => new(0, -FullSize.Y);

    public override void HideBeforeShowing() => HideAt(Shut);
}
