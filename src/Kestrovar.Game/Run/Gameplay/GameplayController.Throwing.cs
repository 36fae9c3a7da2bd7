/*
 * Turns one shot into the set of shurikens that an outfit or the double throw calls for. The extra
 * throws are handlers on gun.Shoot: initOutfit adds the outfit's own pair, doubleDirection swaps
 * the power-up's throws in and out, and removeExtraThrows drops both kinds when the run stops
 * acting. A handler added twice throws twice, so removal has to come before a new start.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;

namespace Kestrovar.Scenes;

public sealed partial class GameplayController
{
    const float TripleThrowAngle = 120;
    // How far beside and behind the middle shuriken its two companions fly.
    const float PairOffset = 0.5f;

    protected override void initOutfit()
    {
        base.initOutfit();
        fitEnergyCircle();
        switch (gun.Outfit?.OutfitType)
        {
            case Outfit.Type.OUTFIT_3:
                gun.Shoot += shoot2;
                gun.SetMultiplyFirerate(1 / C.GameConfig.Outfit.Outfit3.DecreaseFirerate);
                break;
            case Outfit.Type.OUTFIT_4:
                aimSupport.SetBounceNumber(C.GameConfig.Outfit.Outfit4.AimBounceTime);
                break;
        }
    }

    protected override Vector2 calcDirection()
    {
        // The cast comes first and the division is whole, so an angle of 15 gives a stray of 7 to
        // either side.
        const int stray = (int)C.GameConfig.Outfit.Outfit5.Angle / 2;
        return gun.Wears(Outfit.Type.OUTFIT_5) ? currentDirection.Rotated(XRandom.Range(-stray, stray)) : currentDirection;
    }

    /// <summary>Starts or ends the double throw.</summary>
    internal void doubleDirection(bool active)
    {
        gun.PowerUpType = active ? PowerUp.Type.DOUBLE_THROW : PowerUp.Type.NORMAL;
        // Removing first keeps a second start from stacking handlers; removing one that was not
        // added does nothing.
        removeBackwardThrows();
        if (!active)
            return;

        gun.Shoot += gun.Wears(Outfit.Type.OUTFIT_6) ? tripleThrow : doubleThrow;
        if (gun.Wears(Outfit.Type.OUTFIT_3))
            gun.Shoot += shoot2Inverse;
    }

    void removeExtraThrows()
    {
        gun.Shoot -= shoot2;
        removeBackwardThrows();
    }

    void removeBackwardThrows()
    {
        gun.Shoot -= doubleThrow;
        gun.Shoot -= tripleThrow;
        gun.Shoot -= shoot2Inverse;
    }

    void doubleThrow() => createBall().Shoot(-calcDirection());

    void tripleThrow()
    {
        createBall().Shoot(currentDirection.Rotated(TripleThrowAngle));
        createBall().Shoot(currentDirection.Rotated(-TripleThrowAngle));
    }

    void shoot2() => throwPair(currentDirection);

    void shoot2Inverse() => throwPair(-currentDirection);

    void throwPair(Vector2 direction)
    {
        var ahead = direction.Normalized();
        foreach (float side in (ReadOnlySpan<float>)[90, -90])
        {
            var ball = createBall();
            // The unit vector keeps the gap the same whatever the length of direction. For (0, 1)
            // the two start half a unit to either side and half a unit back.
            ball.Node.Position += (ahead.Rotated(side) - ahead) * PairOffset;
            ball.Shoot(direction);
        }
    }
}
