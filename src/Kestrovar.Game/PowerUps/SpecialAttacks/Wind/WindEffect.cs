namespace Kestrovar.Gameplay.Components;

/// <summary>One half of a wind: the top is only a picture, the bottom has the <see cref="WindArea"/>.</summary>
public abstract class WindEffect(Rig rig, WindArea? area)
    : SkeletonEffect(rig, area is null ? Wind1Attack.AnimationName.AppearTop : Wind1Attack.AnimationName.AppearBot)
{
    /// <summary>It is dying down.</summary>
    protected bool HasCompleted { get; private set; }

    public override void Init()
    {
        HasCompleted = false;
        Rig.Play(DefaultAnimationName);
        Rig.Queue(area is null ? Wind1Attack.AnimationName.IdleTop : Wind1Attack.AnimationName.IdleBot, loop: true);
    }

    public override void DoDestroy()
    {
        if (HasCompleted)
            return;

        HasCompleted = true;
        area?.Calm();
        Rig.Play(area is null ? Wind1Attack.AnimationName.DisappearTop : Wind1Attack.AnimationName.DisappearBot);
        AwaitCompletion();
    }
}
