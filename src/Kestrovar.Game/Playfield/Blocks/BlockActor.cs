using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>Plays a block's clips: it idles, flinches at every hit and falls back to idling.</summary>
public abstract class BlockActor : Component, IPoolListener
{
    readonly string _idle;
    readonly string _hit;
    readonly Action<RigEntry> _hitComplete;

    protected BlockActor(Hittable parts, string idle, string hit)
    {
        (Parts, _idle, _hit) = (parts, idle, hit);
        _hitComplete = hitComplete;
        parts.Health.OnHealthChange += onHealthChanged;
    }

    protected Hittable Parts { get; }
    protected Rig Rig => Parts.Rig;

    /// <summary>False while the block is busy with a clip that a hit must not cut short.</summary>
    protected virtual bool CanFlinch => true;

    public virtual void OnSpawn() { }

    public virtual void OnRecycle() => Rig.ClearTracks();

    protected void setDefaultAnimation() => Rig.Play(_idle, loop: true);

    protected void PlayThenIdle(string clip) => Rig.Play(clip, completed: _hitComplete);

    void onHealthChanged(int taken)
    {
        if (!Parts.Destroyer.IsDestroy && CanFlinch)
            PlayThenIdle(_hit);
    }

    void hitComplete(RigEntry entry) => setDefaultAnimation();
}
