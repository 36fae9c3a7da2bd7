namespace Kestrovar.Gameplay.Components;

/// <summary>What comes down from the sky: a bolt or a statue.</summary>
public sealed class LightingAttackEffect(Rig rig) : LightingEffect(rig)
{
    /// <summary>It has struck its target, or the ground. Not raised when the target died first.</summary>
    public event Action<IBattleObject?>? OnFinishAttack;

    protected override void onComplete(RigEntry entry)
    {
        OnFinishAttack?.Invoke(Target);
        DestroyEffect();
    }

    protected override void Disarm() => OnFinishAttack = null;
}
