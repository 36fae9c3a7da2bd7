using Kestrovar.UI;

namespace Kestrovar;

/// <summary>Sets a pointing hand clicking, and takes it away.</summary>
public sealed class HandTutorialAnim : Component
{
    public required XSkeletonGraphic Skeleton { get; init; }

    public void StartAnim() => Skeleton.AnimationName = "tutorial_click";

    public void FinishAnim() => Skeleton.Node.Active = false;
}
