/*
 * Follows a block's hit points from the first hit to death and back out of the pool. Direct hits
 * check the display, animation, sound and burst of every kind, while burning patches check damage
 * that repeats for as long as they touch. Expected values come from counting hits, so amounts,
 * frequencies and waits belong together. The last test kills a block laden with marks and draws it
 * again, to see that it returns bare.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;
using Kestrovar.Velmor.EventSystem;

namespace Kestrovar.Tests;

/// <summary>Hits, repeated damage and death.</summary>
public class HealthTests : QuietField
{
    [Fact]
    public void EveryKindIsSeenAndHeardToBeHitAndToDie()
    {
        // The index counts the kinds already done. The sounds add up over the whole loop, so each
        // kind must bring them to two hits and one death more.
        foreach (var (before, type) in Enum.GetValues<Block.Type>().Index())
        {
            var block = Game.PlaceBlock(new(4, 5), health: 9, type);
            var rig = block.Node.Require<Rig>();
            Game.Pass(0.7);

            Hit(block, 4);
            Assert.Equal("5", block.HealthDisplay.Text.Shown);
            Assert.EndsWith("_hit", rig.ClipOn());
            Game.Pass(0.4);
            Assert.EndsWith("_idle", rig.ClipOn());

            // Only 5 points are left, so a hit of 8 must stop at 0 and not go below.
            Hit(block, 8);
            Assert.Equal(0, block.Health.Current);
            Assert.Empty(Blocks);
            Assert.Contains(Field.EffectSpawner.Live, effect =>
                effect.Node.Get<Rig>()?.ClipOn() == "burst" && effect.Node.Position == new Vector2(4, 5));
            Assert.Equal(2 * (before + 1), Game.Audio.TimesPlayed(C.AudioIds.Sound.HittingBlock));
            Assert.Equal(before + 1, Game.Audio.TimesPlayed(C.AudioIds.Sound.DestroyBlock));
        }
    }

    [Theory]
    [InlineData(Block.Type.Sushi, 10)]
    [InlineData(Block.Type.Absorb, 7)]
    public void OnlyTheGummyBearIsHurtOutOfSight(Block.Type type, int left)
    {
        // At x = 7.6 the block is out of sight. With 9 seconds between hits, three steps allow one
        // hit at most: 10 - 3 = 7, or 10 if it is spared.
        var block = Game.PlaceBlock(new(7.6f, 0), health: 10, type);
        Burn(block.Node.Position, amount: 3, frequency: 9);
        Game.Step(3);
        Assert.Equal(left, block.Health.Current);
    }

    [Fact]
    public void ContinuousDamageRepeatsOnGameTimeForAsLongAsItsSourceTouches()
    {
        var block = Game.PlaceBlock(new(4, 5), health: 20);
        Game.Step();
        var patch = Burn(block.Node.Position, amount: 2, frequency: 1);
        // Hits fall at about 0, 1 and 2 seconds, so 20 - 3 * 2 = 14.
        Game.Pass(2.2);
        Assert.Equal(14, block.Health.Current);

        // At time scale 0 the next hit never comes due. The patch is switched off as soon as the
        // pause ends, so the 2 seconds after it add nothing either.
        int pause = TimeScaler.Register(0);
        Game.Pass(2);
        TimeScaler.Unregister(ref pause);
        patch.Active = false;
        Game.Pass(2);
        Assert.Equal(14, block.Health.Current);

        patch.Active = true;
        // Touching again gives a hit at once and another after a second: 14 - 4 = 10. The event
        // then ends the repetition, although the patch stays active where it is.
        Game.Pass(1.2);
        EventObsever.Instance.BroadcastEvent(GameEvent.GE_FIRE_BREAK_ATTACKING, patch.Require<Damage>());
        Game.Pass(2);
        Assert.Equal(10, block.Health.Current);
    }

    /// <summary>
    /// Between these samples the growth is 2, then 1.5, then 1.75 points a turn, so no single
    /// factor reproduces them.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 8)]
    [InlineData(6, 14)]
    [InlineData(30, 56)]
    public void HitPointsGrowWithTheTurn(int turn, int health) => Assert.Equal(health, Block.calcHealth(turn));

    [Fact]
    public void ABlockComesBackFromItsPoolWithNothingOfItsLastLife()
    {
        var block = Game.PlaceBlock(new(2, 1));
        BlockMark.Put<BlockCoin>(block.Node);
        BlockMark.Put<BlockEnergy>(block.Node);
        DangerEffect.Put(block.Node);
        Field.BattleField.UsePowerUp(true, PowerUp.Type.FREEZE_WIND);
        Game.Step(3);
        // Killed while still frozen, so the ice has to be cleared by the death or the return, not
        // by a thaw on a living block.
        Kill(block);
        Field.BattleField.UsePowerUp(false, PowerUp.Type.FREEZE_WIND);

        // The pool must hand out this very object; a fresh one would pass the checks below without
        // proving anything.
        Assert.Same(block, Field.PoolOf(Block.Type.Sushi).Spawn());
        Assert.False(BlockMark.IsOnBlock<BlockCoin>(block.Node) || BlockMark.IsOnBlock<BlockEnergy>(block.Node)
            || BlockMark.IsOnBlock<DangerEffect>(block.Node));
        Assert.Empty(block.Node.AllBelow<Effect>());
    }
}
