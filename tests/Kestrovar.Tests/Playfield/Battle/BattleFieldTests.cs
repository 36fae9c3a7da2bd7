/*
 * Exercises what the battle field does across many blocks: freezing, special attacks, clearing a
 * box, finding the nearest, and handing the danger alert from one block to another. The tests call
 * the field directly and then let game time pass, since most effects end or show only after some
 * frames. Several tests overlap two effects on purpose, to see that ending one does not end the
 * other. The last ones follow a single block through a pounce and through gusts of wind.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>What is done to all the blocks of a field at once.</summary>
public class BattleFieldTests : QuietField
{
    BattleField BattleField => Field.BattleField;

    [Fact]
    public void AFreezeAndASpecialAttackEachHoldTheBlocksAndTakeTheirMarksAway()
    {
        var (plain, paying) = (Game.PlaceBlock(new(4, 5), walks: true), Game.PlaceBlock(new(-4, 5), type: Block.Type.RiceBall_3));
        BlockMark.Put<BlockCoin>(paying.Node);
        // The plain block may have drawn a coin of its own, so the counts are taken from what is
        // there. With a coin on the paying block alone, coins is 1 and unpaid is 1: two coins show
        // during the attack and one after it.
        int coins = Game.LiveEffects(Effect.Type.BLOCK_COIN), unpaid = BlockMark.IsOnBlock<BlockCoin>(plain.Node) ? 0 : 1;

        BattleField.UsePowerUp(true, PowerUp.Type.FREEZE_WIND);
        BattleField.UseSpecialAttack(true);
        BattleField.SetActiveAll(false, ActivePriority.SpecialAttack);
        Game.Pass(1);
        Assert.Equal((2, coins + unpaid), (Game.LiveEffects(Effect.Type.FREEZE_HIT), Game.LiveEffects(Effect.Type.BLOCK_COIN)));

        BattleField.UseSpecialAttack(false);
        BattleField.SetActiveAll(true, ActivePriority.SpecialAttack);
        // The special attack has let go, but the freeze still holds the block.
        Assert.False(Moves(plain));

        BattleField.UsePowerUp(false, PowerUp.Type.FREEZE_WIND);
        Assert.True(Moves(plain));
        Game.Pass(0.5);
        Assert.Equal((0, coins), (Game.LiveEffects(Effect.Type.FREEZE_HIT), Game.LiveEffects(Effect.Type.BLOCK_COIN)));
    }

    [Fact]
    public void OneMoreChanceClearsItsBoxForNoScore()
    {
        Game.PlaceBlock(new(4, 5));
        var far = Game.PlaceBlock(new(5, -5));
        bool done = false;
        BattleField.OnOMCDone += () => done = true;

        // The clearing is given 1 second: the near block is gone after 0.9, while the end is
        // announced only by 1.1.
        Field.EffectSpawner.Run(BattleField.DoOneMoreChance(Box.Around(Vector2.Zero, C.GameConfig.Gun.OneMoreChanceAOE), 1));
        Game.Pass(0.9);
        Assert.Equal([far], Blocks);
        Assert.False(done);
        Game.Pass(0.2);
        Assert.True(done && !BattleField.IsOneMoreChance);
        Assert.Equal(0, Game.The<Score>().Current);
    }

    [Fact]
    public void LightningFindsTheNearestOnlyWhenThereAreEnough()
    {
        var (far, near, middle) = (Game.PlaceBlock(new(0, 9)), Game.PlaceBlock(new(4, 0)), Game.PlaceBlock(new(-5, -3)));
        // The distances are 4, about 5.8 and 9, which is not the order in which the blocks were
        // placed.
        Assert.Equal([near, middle, far], BattleField.FindClosestBlocks(Vector2.Zero, 3));
        Assert.Equal([near], BattleField.FindClosestBlocks(Vector2.Zero, 1));
        // Asking for four among three gives an empty list, not the three that exist.
        Assert.Empty(BattleField.FindClosestBlocks(Vector2.Zero, 4));
    }

    [Fact]
    public void TheAlertStaysWithTheFirstToComeCloseThroughMergesAndDeaths()
    {
        var first = Game.PlaceBlock(new(2.6f, 0));
        Game.Step(3);
        // Just as close as the first, but later, so the alert must not move over to it.
        var second = Game.PlaceBlock(new(-2.6f, 0));
        Game.Step(3);
        Assert.Same(first.Node, Game.The<DangerAlert>().Node.Parent);

        // About 1.3 from the first block, near enough to merge with it. The merged block is then
        // found as the one that is not the second, and it has to carry the alert on.
        Game.PlaceBlock(new(3.2f, 1.2f));
        Game.Pass(0.5);
        var merged = Blocks.Single(block => block != second);
        Assert.Same(merged.Node, Game.The<DangerAlert>().Node.Parent);

        Kill(merged);
        Assert.Same(second.Node, Game.The<DangerAlert>().Node.Parent);
    }

    [Fact]
    public void NothingStopsTheBlockThatPouncesOnTheNinja()
    {
        var block = Game.PlaceBlock(new(2.6f, 0), health: 4);
        Game.Step(3);
        // Fixed to the block, this patch would take its 4 hit points in two hits, and the
        // neighbour placed next offers a merge. Neither may keep the pounce from landing and
        // calling back.
        Burn(new(2.6f, 0), amount: 2, frequency: 0.1f).SetParent(block.Node, keepWorldPose: true);
        Game.PlaceBlock(new(3.2f, 1.2f));
        Game.Step(2);

        bool landed = false;
        block.KillWithAnimation(Field.Field.Child("Spot", 4, -4), () => landed = true);
        Game.Pass(0.6);
        Assert.True(landed);
        Near.Equal(new(4, -4), block.Node.Position);
        Assert.Empty(block.Node.AllBelow<DangerAlert>());
    }

    [Theory]
    [InlineData(SpecialAttackController.Type.WIND_1, 5.5f)]
    [InlineData(SpecialAttackController.Type.WIND_2, 6.15f)]
    public void AWindActsOnceAndThenTheBlockWalksOn(SpecialAttackController.Type type, float heightAfter)
    {
        // The gust aims at a point 3 below the block. WIND_1 draws it nearer by the push of 0.5,
        // to 5.5, and leaves it disabled; WIND_2 leaves it 0.15 further out and still enabled.
        var block = Game.PlaceBlock(new(0, 6), walks: true);
        var gust = new SpecialAttackController.SpecialAttackData
        {
            AttackType = type,
            Active = true,
            AttackId = 1,
            AffectTime = 1,
            PushValue = 0.5f,
            TargetPosition = new(0, 3),
        };
        block.SetSpecialAttackEffect(gust);
        Game.Pass(1.05);
        Near.Equal(new(0, heightAfter), block.Node.Position);
        Assert.Equal(type != SpecialAttackController.Type.WIND_1, block.Enable);

        // The same gust sent again must not push a second time: in one second the block only walks
        // its usual 0.3.
        block.SetSpecialAttackEffect(gust);
        Game.Pass(1);
        Near.Equal(new(0, heightAfter - 0.3f), block.Node.Position);
        block.SetSpecialAttackEffect(gust with { Active = false, AffectTime = 0 });
        Assert.True(block.Enable);
    }
}
