namespace Kestrovar.Gameplay.Components;

/// <summary>An effect that plays one clip of its rig and ends with it.</summary>
public class SkeletonEffect(Rig rig, string defaultAnimationName) : Effect
{
    public Rig Rig => rig;

    protected string DefaultAnimationName => defaultAnimationName;

    // Made once, for the effect listens anew with every use.
    Action<RigEntry> CompletionHandler => field ??= onComplete;

    public override void Init()
    {
        IsDestroyed = false;
        rig.Play(defaultAnimationName);
        AwaitCompletion();
    }

    /// <summary>Has <see cref="onComplete"/> called at the end of every clip and loop, until the effect ends.</summary>
    protected void AwaitCompletion()
    {
        rig.Completed -= CompletionHandler;
        rig.Completed += CompletionHandler;
    }

    protected virtual void onComplete(RigEntry entry) => DestroyEffect();

    protected override void DestroyEffect()
    {
        rig.Completed -= CompletionHandler;
        base.DestroyEffect();
    }
}
