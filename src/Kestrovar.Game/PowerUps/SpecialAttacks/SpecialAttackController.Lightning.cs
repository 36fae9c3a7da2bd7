/*
 * Answers shakes and taps for the lightning katanas. The first gesture of a turn makes one
 * LightingAttack and announces it, and later gestures strike with that same object. Shaken bolts
 * stun their targets from here at once, while statues stun through OnEnter as they touch.
 */
using System.Collections;
using Kestrovar.IoC.Factories;
using static Kestrovar.C.GameConfig.SASystemConfig;

namespace Kestrovar.Gameplay.Components;

// The two lightning katanas: bolts for a shake, a statue for a tap. Both stun what they hit.
public sealed partial class SpecialAttackController
{
    /// <summary>
    /// How many blocks the next shake asks for; ReadyToAttack sets it back to the start.
    /// </summary>
    int _blockQuantity;
    Routine? _lightingCooldown;

    void onShaked()
    {
        if (!_readyToAttack)
            return;

        // This comes before the cooldown check, so a shake during the cooldown can still open the
        // turn, though no bolt falls.
        var lightning = wieldLightning(AttackType.LIGHTING1);
        if (_lightingCooldown is { IsDone: false })
            return;

        // Each strike asks for one block more: a start of 2 would give 2, 3, 4. Shakes refused by
        // the cooldown do not count.
        var targets = battleField.FindClosestBlocks(Vector2.Zero, _blockQuantity++);
        lightning.CreateAttack(targets, Vector2.Zero);
        targets.ForEach(stunBlock);
        _lightingCooldown = Run(lightingCooldown());
    }

    void onTapped(Vector3 position)
    {
        if (_readyToAttack)
            wieldLightning(AttackType.LIGHTING2).CreateAttack([], position.AsVector2());
    }

    /// <summary>The turn's one attack object, which its first gesture makes.</summary>
    LightingAttack wieldLightning(AttackType kind)
    {
        if (_currentAttack is LightingAttack current)
            return current;

        var lightning = createAttack<LightingAttack>(AttackType.LIGHTING1);
        lightning.Init(kind, KatanaDamage);
        lightning.OnEnter += stunBlock;
        announceAttack();
        return lightning;
    }

    void stunBlock(IBattleObject target)
    {
        if (target is not Block block)
            return;

        List<IBattleObject> stunned = [block];
        battleField.UseSpecialEffectOnBlock(true, stunned, _attackType);
        // The type is read when the stun ends. Init stops the pending routines before it changes
        // the type, so start and end name the same one.
        later(block, LightingStunTime, () => battleField.UseSpecialEffectOnBlock(false, stunned, _attackType));
    }

    static IEnumerator lightingCooldown()
    {
        yield return Wait.Seconds(Lighting1.CooldownInSeconds);
    }
}
