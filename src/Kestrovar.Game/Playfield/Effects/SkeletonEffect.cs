namespace Kestrovar.Gameplay.Components;

/// <summary>An effect that plays one clip of its rig and ends with it.</summary>
public class SkeletonEffect(Rig rig, string defaultAnimationName) : Effect
{
    public Rig Rig => rig;

    protected string DefaultAnimationName => defaultAnimationName;

    public override void Init()
    {
        IsDestroyed = false;
        rig.Play(defaultAnimationName);
        AwaitCompletion();
    }

    /// <summary>Has <see cref="onComplete"/> called at the end of every clip and loop, until the effect ends.</summary>
    protected void AwaitCompletion()
    {
        rig.Completed -= onComplete;
        rig.Completed += onComplete;
    }

    protected virtual void onComplete(RigEntry entry) => DestroyEffect();

    protected override void DestroyEffect()
    {
        rig.Completed -= onComplete;
        base.DestroyEffect();
    }
}
