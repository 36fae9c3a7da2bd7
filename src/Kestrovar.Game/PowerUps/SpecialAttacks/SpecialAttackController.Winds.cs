/*
 * Links the wind attacks to the blocks they catch. ReadyToAttack creates the tornado or vortex at
 * the start of a turn, and the first gesture only announces it. When a wind reports a catch, the
 * block gets active SpecialAttackData at once; when it reports a release, the block gets inactive
 * data with the same attack id after a delay.
 */
using Kestrovar.IoC.Factories;
using static Kestrovar.C.GameConfig.SASystemConfig;

namespace Kestrovar.Gameplay.Components;

// The two wind katanas. Their winds stand ready before the first gesture; the blocks are told here when one has them.
public sealed partial class SpecialAttackController
{
    const float TornadoReleaseSeconds = 0.5f;
    const float VortexReleaseSeconds = 2;

    void onFlicked(Vector3 direction) => beginWind();

    /// <summary>
    /// announceAttack clears _canAttack, and no touch handler sets it again for a wind, so later
    /// gestures of the turn pass without a second announcement.
    /// </summary>
    void beginWind()
    {
        if (_readyToAttack && _canAttack)
            announceAttack();
    }

    void createTornado()
    {
        var tornado = createAttack<Wind1Attack>(AttackType.WIND1);
        tornado.Init(KatanaDamage);
        // The handlers are in place before CreateAttack sets the wind going. Targets that are not
        // blocks are passed over.
        tornado.OnEnter += (position, target, attackId) => (target as Block)?.SetSpecialAttackEffect(new()
        {
            AttackType = Type.WIND_1,
            Active = true,
            TargetPosition = position,
            AffectTime = Wind1.AffectTimeInSeconds,
            AttackId = attackId,
        });
        // Active is left at false, which is what marks this data as a release.
        tornado.OnExit += (position, target, attackId) => removeWindEffect(
            TornadoReleaseSeconds, target, new() { AttackType = Type.WIND_1, TargetPosition = position, AttackId = attackId });
        tornado.CreateAttack(Vector2.Zero);
    }

    void createVortex()
    {
        var vortex = createAttack<Wind2Attack>(AttackType.WIND2);
        vortex.Init(KatanaDamage);
        vortex.OnEnter += (target, attackId) => (target as Block)?.SetSpecialAttackEffect(new()
        {
            AttackType = Type.WIND_2,
            Active = true,
            PushValue = Wind2.StartPushDistant + Wind2.PushDistantIncreasePerFinger * vortex.CircleCount,
            AffectTime = Wind2.AffectTimeInSeconds,
            AttackId = attackId,
        });
        vortex.OnExit += (target, attackId) =>
            removeWindEffect(VortexReleaseSeconds, target, new() { AttackType = Type.WIND_2, AttackId = attackId });
        vortex.CreateAttack(Vector2.Zero);
    }

    void removeWindEffect(float seconds, IBattleObject target, SpecialAttackData release)
    {
        if (target is Block block)
            later(block, seconds, () => block.SetSpecialAttackEffect(release));
    }

    /// <summary>A tornado that outlives its turn no longer says when a block leaves it, and that would stay harmless.</summary>
    void releaseHeldBlocks()
    {
        if (_attackType != Type.WIND_1)
            return;

        // A block with Enable false counts as held. It is let go at once, without the usual delay,
        // and with the default attack id of 0.
        foreach (var block in battleField.GetAllBlocks().Where(block => !block.Enable))
            block.SetSpecialAttackEffect(new() { AttackType = Type.WIND_1 });
    }
}
