namespace Kestrovar.Gameplay.Components;

/// <summary>One piece of a lightning strike. It shows nothing until it is given a clip, and ends with that clip.</summary>
public abstract class LightingEffect(Rig rig) : SkeletonEffect(rig, LightingAttack.AnimationName.Disappear)
{
    protected bool IsStatue => EffectType is Type.STATUE_TOP or Type.STATUE_BOT or Type.STATUE_HIT;

    public override void Init() => Rig.ResetToSetupPose();

    public void Play(string clip)
    {
        Rig.Play(clip);
        AwaitCompletion();
    }

    /// <summary>The run is being cleared: a bolt fizzles out and a statue stands its time, but neither hurts.</summary>
    public override void DoDestroy()
    {
        Disarm();
        if (!IsStatue)
            Play(DefaultAnimationName);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        Disarm();
    }

    protected abstract void Disarm();
}
