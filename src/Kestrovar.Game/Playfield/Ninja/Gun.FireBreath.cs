/*
 * Holds at most one fire attack, a child of the gun's node; while that reference is set, Frame
 * returns early and SetRotate turns the attack along with the ninja.
 */
using Kestrovar.IoC.Factories;
using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

// The one power-up that the ninja carries out himself: he breathes fire, and the throwing clock stands still meanwhile.
public sealed partial class Gun
{
    FireBreathAttack? _currentAttack;

    public required SpecialAttackFactory SpecialFactory { private get; init; }

    bool _usePowerUp => _currentAttack is not null;

    public void UsePowerUp(PowerUp.Type power)
    {
        if (power != PowerUp.Type.FIRE_BREATH)
            return;

        // Ends a breath still in force, since the assignment below would drop the only reference
        // through which it can be stopped.
        StopCurrentPowerUp();
        _currentAttack = SpecialFactory.Create(AttackType.FIRE).Require<FireBreathAttack>();
        _currentAttack.Node.SetParent(Node);
        _currentAttack.Init(
            MathHelper.RoundToInt(G.DataService.GetFirebreathDamage()),
            MathHelper.RoundToInt(G.DataService.GetFirebreathDamageFrequency()),
            _rotate);
        _powerUpType = power;
    }

    public void StopCurrentPowerUp()
    {
        // Without a breath _powerUpType is left alone, so a DOUBLE_THROW survives the call.
        if (_currentAttack is null)
            return;

        _currentAttack.DestroyAttack();
        _currentAttack = null;
        _powerUpType = PowerUp.Type.NORMAL;
    }
}
