using Kestrovar.IoC.Pooling;
using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>A short-lived sight on the field. It ends once: by itself, with its target, or when told to.</summary>
public partial class Effect : Component, IPoolListener
{
    public event Action<Effect>? OnDestroy;

    public Type EffectType { get; set; }
    public Kind EffectKind { get; set; }

    /// <summary>None for an effect that was made outside the scene's pools; that one goes back to the template's own
    /// pool at its end when it is poolable, and is destroyed otherwise.</summary>
    public EffectPool? Pool { get; set; }

    /// <summary>It has ended and has not been taken out again.</summary>
    public bool IsDestroyed { get; protected set; }

    protected IBattleObject? Target { get; private set; }

    // Made once, for the effect rides on one object after another.
    Action<IBattleObject> TargetHandler => field ??= onDestroyTarget;

    public virtual void OnSpawn() => IsDestroyed = false;

    public virtual void OnRecycle()
    {
        EffectKind = Kind.NORMAL;
        ReleaseTarget();
    }

    public virtual void Init() { }

    /// <summary>Has the effect end when the object leaves the field.</summary>
    public virtual void SetTarget(IBattleObject obj)
    {
        ReleaseTarget();
        Target = obj;
        obj.Destroyer.OnDestroy += TargetHandler;
    }

    /// <summary>Asks the effect to end; some play a last clip first.</summary>
    public virtual void DoDestroy() => DestroyEffect();

    protected virtual void onDestroyTarget(IBattleObject o) => DestroyEffect();

    protected virtual void DestroyEffect()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        OnDestroy?.Invoke(this);
        ReleaseTarget();
        if (Pool is null)
            Assets.Destroy(Node);
        else
            Pool.Despawn(this);
    }

    /// <summary>For an effect that outlives its target, which may come back from its pool as another.</summary>
    protected void ReleaseTarget()
    {
        Target?.Destroyer.OnDestroy -= TargetHandler;
        Target = null;
    }
}
