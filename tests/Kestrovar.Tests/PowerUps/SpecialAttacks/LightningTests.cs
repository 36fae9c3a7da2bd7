/*
 * Both attacks are triggered after StartReady has brought the game to a waiting attack, ktn003 by
 * Space and ktn004 by a click on the field. Blocks stand at chosen distances, and damage is read
 * in multiples of Blow once the bolt or statue has had time to act. Stun is read from
 * BlockMove.Active.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>The bolts and statues of the two lightning katanas.</summary>
public sealed class LightningTests : AttackFixture
{
    [Fact]
    public void ABoltStunsAndShocksTheThreeNearest()
    {
        StartReady("ktn003");
        // The distances from the centre are 4, 5, 6 and 8, so the last is the fourth nearest and
        // must be spared.
        var (weak, near, third, far) = (Walker(4, 0, health: Blow), Walker(-5, 0), Walker(0, 6), Walker(0, -8));

        Game.Hit(Key.Space, frames: 3);
        Game.Pass(2.8);
        Assert.Equal((true, 2 * Blow, 2 * Blow, 0), (weak.Health.IsDead, Lost(near), Lost(third), Lost(far)));
        Assert.Equal((false, true), (near.BlockMove.Active, far.BlockMove.Active));
        Assert.Equal((1, 1), (Coins, KatanaKills));

        Game.Pass(0.4);
        Assert.True(near.BlockMove.Active);
        Assert.Equal(0, Game.LiveEffects(Effect.Type.THUNDER_HIT));
    }

    [Fact]
    public void HoldingSpaceStrikesOneBlockMoreEachTime()
    {
        StartReady("ktn003");
        // Blocks stand 50 degrees apart at distances from 4.0 to 5.2, so their index is also their
        // order of nearness.
        var blocks = Enumerable.Range(0, 7)
            .Select(i => Game.PlaceBlock(Vectors.FromAngle(50 * i) * (4 + 0.2f * i), 1000)).ToList();

        Game.Hit(Key.Space, frames: 45);
        Game.Pass(4);
        // Holding gives three strikes, on 3, 4 and 5 blocks, at two blows each. The nearest three
        // take all of them (6), the fourth two (4), the fifth one (2) and the rest none.
        Assert.Equal([6, 6, 6, 4, 2, 0, 0], blocks.Select(block => Lost(block) / Blow));
    }

    [Fact]
    public void WithTooFewTargetsTheBoltFallsAnywhereAndStillHurts()
    {
        StartReady("ktn003");
        Game.Hit(Key.Space, frames: 3);

        // The field is empty when the bolt is called, so its place is not known beforehand. The
        // block is put under it before it does its damage.
        var block = Game.PlaceBlock(Game.All<LightingAttackEffect>().Single(bolt => bolt.IsLive).Node.Position, 1000);
        Game.Pass(1.5);
        Assert.Equal(Blow, Lost(block));
    }

    [Fact]
    public void AStatueStunsAndShocksWhatIsUnderItAndEachIsLarger()
    {
        StartReady("ktn004");
        var (weak, tough) = (Walker(4, 5, health: Blow), Walker(4, 7));

        Game.Click(new Vector2(-4, 6));
        // Stands 2.1 above the first click, beyond that statue's reach. The third click, at the
        // same point, reaches it because the statue has grown.
        var outside = Game.PlaceBlock(new(-4, 8.1f), 1000);
        Game.Click(new Vector2(4, 6));
        Game.Pass(2.6);
        Assert.Equal((true, 2 * Blow, false, 0), (weak.Health.IsDead, Lost(tough), tough.BlockMove.Active, Lost(outside)));
        Assert.Equal((1, 1), (Coins, KatanaKills));

        Game.Click(new Vector2(-4, 6));
        Game.Pass(1);
        Assert.Equal((Blow, true), (Lost(outside), tough.BlockMove.Active));
    }

    [Fact]
    public void AStatueOpensAnItem()
    {
        StartReady("ktn004");
        var item = Game.PlaceItem(PowerUp.Type.DOUBLE_THROW, new(4, 6));
        Game.Pass(0.5);

        Game.Click(new Vector2(4, 4.5f));
        Game.Pass(1);
        Assert.True(item.Node.Require<Health>().IsDead);
    }

    [Theory]
    [InlineData("ktn003")]
    [InlineData("ktn004")]
    public void TheEndOfAStunLeavesTheNextBlockInThatObjectAlone(string katana)
    {
        StartReady(katana);
        Block[] blocks = [Walker(4, 0), Walker(-5, 0), Walker(0, 6)];
        // Both inputs are sent so that one body serves both katanas.
        Game.Hit(Key.Space);
        Game.Click(blocks[0].Node.Position);
        Assert.False(blocks[0].BlockMove.Active);

        // The object changes hands while the stun still runs. Its end must not set the new block
        // walking, nor hurt it.
        var next = Reuse(blocks[0]);
        Game.Pass(4);
        Assert.Equal((false, 0), (next.BlockMove.Active, Lost(next)));
    }
}
