/*
 * Puts one trick block at a time into a run where nothing spawns and the gun is held, lets game
 * time pass, and checks where the block is, what it does to a hit and what it saves. Time moves
 * only when a test asks for it, through Pass, Step or Until, but the inherited helpers ask too:
 * Hit uses five frames and Moves three. The waiting times are therefore part of each check and
 * have to be retuned together with a trick's timing.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>The kinds of block that do more than walk.</summary>
public class TrickTests : QuietField
{
    [Theory]
    [InlineData(Block.Type.Sushi)]
    [InlineData(Block.Type.Invisible)]
    [InlineData(Block.Type.Teleport)]
    [InlineData(Block.Type.Split)]
    [InlineData(Block.Type.Spiral_Run)]
    public void LeftAloneItReachesTheNinja(Block.Type type)
    {
        bool lost = false;
        Field.Gun.OnLose += _ => lost = true;
        Game.PlaceBlock(new(7.6f, 3), type: type, walks: true);
        Game.Until(() => lost, seconds: 30);
    }

    [Fact]
    public void TheMochiIsOutOfReachForItsSecondsAndThenNeverAgain()
    {
        // The sound marks the moment of hiding, which must fall between 10.4 and 14.6 seconds. A
        // hit 5.3 seconds later takes nothing from the 10 health and the number is fully
        // transparent; 17 seconds after that the same hit leaves 9 and the number is opaque again.
        var mochi = Game.PlaceBlock(new(4, 5), health: 10, Block.Type.Invisible);
        Game.Pass(10.4);
        Assert.Equal(0, Game.Audio.TimesPlayed(C.AudioIds.Sound.Invisible));
        Game.Until(() => Game.Audio.TimesPlayed(C.AudioIds.Sound.Invisible) == 1, seconds: 4.2);

        Game.Pass(5.3);
        Hit(mochi, 1);
        Assert.Equal((10, 0f), (mochi.Health.Current, mochi.HealthDisplay.Text.Color.A));

        Game.Pass(17);
        Hit(mochi, 1);
        Assert.Equal((9, 1f), (mochi.Health.Current, mochi.HealthDisplay.Text.Color.A));
    }

    [Fact]
    public void AMochiInsideTheRopeNeverHides()
    {
        // Twenty seconds is longer than the latest hiding time of 14.6 seconds, so a silent sound
        // here is due to the distance of 3 and not to waiting too little.
        var mochi = Game.PlaceBlock(new(0, 3), health: 10, Block.Type.Invisible);
        Game.Pass(20);

        Assert.Equal(0, Game.Audio.TimesPlayed(C.AudioIds.Sound.Invisible));
        Hit(mochi, 1);
        Assert.Equal((9, 1f), (mochi.Health.Current, mochi.HealthDisplay.Text.Color.A));
    }

    [Fact]
    public void TheSakuraComesOnFromTheOtherSide()
    {
        // It walks left from x = 6, and the first position below zero must already be -3.3, a jump
        // rather than a walk through the centre. It then covers only 0.3 in 1.45 seconds, after
        // which a hit counts again.
        var sakura = Game.PlaceBlock(new(6, 0), type: Block.Type.Teleport, walks: true);
        Game.Until(() => sakura.Node.Position.X < 0);
        Near.Equal(new(-3.3f, 0), sakura.Node.Position);

        Game.Pass(1.45);
        Near.Equal(new(-3, 0), sakura.Node.Position);
        Hit(sakura, 1);
        Assert.Equal(9, sakura.Health.Current);
    }

    [Theory]
    [InlineData(5, new[] { 2, 2 })]
    [InlineData(1, new[] { 1 })]
    public void TheEggLeavesTwoHalvesUnlessItIsTooWeak(int health, int[] left)
    {
        // Health is halved in whole numbers: 5 leaves 2 and 2, and the odd point is lost. With 1
        // there is nothing to share, so one block walks on, yet it too is marked as split. The X
        // positions cancel out because the halves part evenly around x = 0, and the score stays 0
        // because splitting is no kill.
        Game.PlaceBlock(new(0, 10), health, Block.Type.Split, walks: true);
        Game.Pass(16);

        Assert.Equal(left, Blocks.Select(block => block.Health.Current));
        Assert.All(Blocks, block => Assert.True(block.Node.Require<BlockSplit>().HasSplit && Moves(block)));
        Assert.Equal(0, Blocks.Sum(block => block.Node.Position.X), 0.05);
        Assert.Equal(0, Game.The<Score>().Current);
    }

    [Fact]
    public void TheShavedIceCirclesInAndMergesOnlyOnceItIsInView()
    {
        // One step and 299 more make 300 frames, in which the block goes a quarter turn from the
        // right edge to the top and comes in from 7.6 to 4.73.
        var ice = Game.PlaceBlock(new(7.6f, 0), type: Block.Type.Spiral_Run, walks: true);
        Game.Step();
        Assert.False(ice.CanMerged);

        Game.Step(299);
        Near.Equal(new(0, 4.73f), ice.Node.Position);
        Assert.True(ice.CanMerged);
    }

    [Fact]
    public void TheGummyBearSpitsOutWhatItSwallowedAsStrongAsTheFirst()
    {
        // Two swallowed hits of 3 and 1 come back as 3 and 3, each in its own direction. The burn
        // of 99 is far more than the bear's health, so it bursts on contact.
        var bear = Game.PlaceBlock(new(4, 5), health: 10, Block.Type.Absorb);
        Hit(bear, 3);
        Hit(bear, 1);
        Burn(bear.Node.Position, amount: 99, frequency: 1);
        Game.Step(2);

        Assert.Equal([3, 3], Game.All<Ball>().Select(ball => ball.Damage));
        Assert.Distinct(Game.All<Ball>().Select(ball => ball.Director));
        Game.Pass(2);
        Assert.Empty(Game.All<Ball>());
    }

    [Fact]
    public void ASavedBlockGoesOnWithItsTrickWhereItLeftOff()
    {
        Hit(Game.PlaceBlock(new(4, -5), health: 10, Block.Type.Absorb), 3);
        Game.PlaceBlock(new(-4, -5), type: Block.Type.Invisible);
        Game.PlaceBlock(new(6, 0), type: Block.Type.Teleport, walks: true);
        Game.PlaceBlock(new(0, 6), type: Block.Type.Split, walks: true);
        Game.Pass(10);
        // The indexes used at the end rely on the blocks being listed in the order they were
        // placed: 0 is the bear, 2 the sakura and 3 the egg or its half.
        var saved = Blocks.ConvertAll(block => block.Save());

        Field.BattleField.RemoveAll();
        foreach (var record in saved)
        {
            var block = Field.PoolOf(record.Type).Spawn();
            block.Restore(record);
            var again = block.Save();
            // The coin flag is copied over to keep it out of the strict comparison; every other
            // saved value has to survive Restore and Save by itself.
            again.HasCoin = record.HasCoin;
            Assert.Equivalent(record, again, strict: true);
        }
        Assert.Equal(1, saved[0].AbsorbData!.TrappedShuriken);
        Assert.True(saved[2].TeleportData!.HasTeleport && saved[3].SplitData!.HasSplit);
    }
}
