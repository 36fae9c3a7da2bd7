/*
 * Carries out the strikes of one lightning turn with spawned effects. Init fixes the kind and the
 * damage, and then each CreateAttack is one strike. A bolt is a mark below and a flash above, and
 * its shock is made when the flash's clip ends. A statue makes its shocks when its mark touches
 * something, and reports each touch through OnEnter. Both ways end in createHit, which gives the
 * shock its victim and its damage.
 */
using Kestrovar.IoC.Factories;
using Kestrovar.Utils;
using static Kestrovar.C.GameConfig.SASystemConfig;

namespace Kestrovar.Gameplay.Components;

/// <summary>The strikes of one turn of a lightning katana: bolts on chosen blocks, or statues where the player taps.</summary>
public sealed class LightingAttack(EffectSpawner effectSpawner) : Component, ISpecialAttack
{
    /// <summary>Half the area in which a bolt without a target falls.</summary>
    static readonly Vector2 StrayReach = new(5, 8);

    AttackType _attackType;
    int _damage;
    /// <summary>
    /// Statues dropped since Init; bolts leave it alone.
    /// </summary>
    int _attackCount;

    /// <summary>A statue has hit something.</summary>
    public event Action<IBattleObject>? OnEnter;

    bool IsStatue => _attackType == AttackType.LIGHTING2;

    public void Init(AttackType attackType, int damage) => (_attackType, _damage, _attackCount) = (attackType, damage, 0);

    /// <summary>One strike. Without targets a statue falls at <paramref name="position"/>, and a bolt anywhere.</summary>
    public void CreateAttack(List<IBattleObject> targets, Vector2 position)
    {
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.SpecialMoveSwipe3);
        // Only a statue uses the position. The loop below runs for either kind, so a statue's
        // caller passes an empty list to get no bolts with it.
        if (IsStatue)
            dropStatue(position);
        else if (targets.Count == 0)
            strike(new(XRandom.Range(-StrayReach.X, StrayReach.X), XRandom.Range(-StrayReach.Y, StrayReach.Y)));

        foreach (var block in targets.OfType<Block>())
            strike(block.Node.Position).SetTarget(block);
    }

    /// <summary>What has been struck already runs to its end.</summary>
    public void DestroyAttack()
    {
        // Statues still standing hold a handler that calls back into this object. With the event
        // cleared, their later touches still make shocks but no longer reach the subscribers.
        OnEnter = null;
        Node.Destroy();
    }

    LightingAttackEffect strike(Vector2 point)
    {
        // One draw serves both halves, so that the second mark always comes with the second flash.
        bool second = XRandom.Range(0, 2) == 1;
        spawn<LightingBotEffect>(Effect.Type.THUNDER_BOT, point)
            .Play(second ? AnimationName.ThunderBot2 : AnimationName.ThunderBot);
        var top = spawn<LightingAttackEffect>(Effect.Type.THUNDER_TOP, point);
        top.Play(second ? AnimationName.ThunderTop2 : AnimationName.ThunderTop);
        // The point is where the block stood when the bolt was sent. The shock moves to the target
        // if there is one, and a stray bolt's shock stays at the point.
        top.OnFinishAttack += target => createHit(Effect.Type.THUNDER_HIT, target, point);
        return top;
    }

    void dropStatue(Vector2 point)
    {
        var top = spawn<LightingAttackEffect>(Effect.Type.STATUE_TOP, point);
        top.Play(AnimationName.StatueTop);
        var bottom = spawn<LightingBotEffect>(Effect.Type.STATUE_BOT, point);
        bottom.Play(AnimationName.StatueBot);
        // The count goes up after its use: the first statue has scale 1, the second 1 +
        // AOEIncreasePerTap, the third 1 + 2 * AOEIncreasePerTap.
        bottom.Node.LocalScale = new(1 + Lighting2.AOEIncreasePerTap * _attackCount++);
        bottom.OnEnter += target =>
        {
            createHit(Effect.Type.STATUE_HIT, target, point);
            OnEnter?.Invoke(target);
        };
    }

    void createHit(Effect.Type kind, IBattleObject? target, Vector2 point)
    {
        var hit = spawn<LightingHitEffect>(kind, point);
        if (target is not null)
            hit.SetTarget(target);
        hit.Charge(_damage);
    }

    /// <summary>
    /// The cast throws if the template of this kind carries another effect class, so kind and T
    /// must be changed together.
    /// </summary>
    T spawn<T>(Effect.Type kind, Vector2 point) where T : Effect => (T)effectSpawner.Spawn(kind, point);

    /// <summary>The clips of bolts, statues and shocks.</summary>
    public static class AnimationName
    {
        public const string Appear = "paralyze_appear";
        public const string Disappear = "paralyze_disappear";
        public const string ThunderBot = "thunder_bot";
        public const string ThunderBot2 = "thunder_bot2";
        public const string ThunderTop = "thunder_top";
        public const string ThunderTop2 = "thunder_top2";
        public const string StatueTop = "jizo2_top";
        public const string StatueBot = "jizo2_bot";
        public const string StatueHit = "jizo2_hit";
    }
}
