/*
 * Brings two blocks together and checks what comes of it: the kind, the hit points and the place
 * of the merged block, and what happens when a death, a restart or a stun cuts in. Usually one
 * block is placed far off and moved next to the other later, so that the test decides in which
 * frame the merge begins. About half a second is then allowed for it to finish. Blocks lists those
 * in play, while Game.All also finds any that are left over elsewhere.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>Two blocks that meet and become one.</summary>
public class MergeTests : QuietField
{
    /// <summary>
    /// Left and Right are 1.4 apart, near enough to touch, and Between is their midpoint, where the
    /// merged block must stand.
    /// </summary>
    static readonly Vector2 Left = new(3.3f, 6), Right = new(4.7f, 6), Between = new(4, 6);

    [Fact]
    public void TwoThatTouchBecomeOneOfTheLaterKindWithTheHitPointsOfBoth()
    {
        (Block.Type A, Block.Type B, Block.Type Merged)[] cases =
        [
            (Block.Type.Sushi, Block.Type.RiceBall_2, Block.Type.Salmon),
            (Block.Type.Salmon, Block.Type.RiceBall_4, Block.Type.Salmon),
            (Block.Type.Sushi, Block.Type.Spiral_Run, Block.Type.Spiral_Run),
            (Block.Type.Teleport, Block.Type.Salmon, Block.Type.Teleport),
            (Block.Type.Invisible, Block.Type.Teleport, Block.Type.Invisible),
            (Block.Type.Split, Block.Type.Absorb, Block.Type.Absorb),
        ];
        // The result may be neither of the two, as when Sushi and RiceBall_2 give Salmon. Hit
        // points are added in every case: 5 + 7 = 12.
        foreach (var (a, b, kind) in cases)
        {
            Game.PlaceBlock(Left, health: 5, a);
            var late = Game.PlaceBlock(new(-4, 6), health: 7, b);
            Game.Step();
            late.Node.Position = Right;
            Game.Pass(0.6);

            var merged = Assert.Single(Blocks);
            Assert.Equal((kind, 12, Vector2.One), (merged.BlockType, merged.Health.Current, merged.Node.LocalScale));
            Near.Equal(Between, merged.Node.Position);
            Assert.True(merged.Health.CanAffect);
            // Empties the field for the next case, which expects a single block. Neither merging
            // nor this clearing may score.
            Field.BattleField.RemoveAll();
        }
        Assert.Equal(0, Game.The<Score>().Current);
    }

    [Theory]
    [InlineData(Block.Type.Teleport)]
    [InlineData(Block.Type.Split)]
    public void TwoThatHaveDoneTheirTrickMakeOneThatNeverDoesItAgain(Block.Type kind)
    {
        foreach (var block in (Block[])[Game.PlaceBlock(Left, health: 5, kind), Game.PlaceBlock(new(-4, 6), health: 7, kind)])
        {
            // Each kind has only one of these two parts, hence the null checks. Loading them as
            // already used stands for blocks whose trick is behind them, and the merged block has
            // to inherit that.
            block.Node.Get<BlockTeleport>()?.LoadData(new() { HasTeleport = true, StartPosition = new Vector2(7.6f, 9) });
            block.Node.Get<BlockSplit>()?.LoadData(new() { HasSplit = true, StartPosition = new Vector2(7.6f, 9) });
        }
        Game.Step();
        Blocks[1].Node.Position = Right;
        Game.Pass(0.6);
        var merged = Assert.Single(Blocks);
        // The blocks were placed standing still. Without this the merged one might keep from its
        // trick merely because it never walks.
        merged.SetActive(true, ActivePriority.Force);

        Game.Pass(14);
        Assert.Equal(merged, Assert.Single(Blocks));
        Assert.True(merged.Node.Position.X > 0);
        Assert.Equal(0, Game.Audio.TimesPlayed(C.AudioIds.Sound.Teleport));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhenOneDiesOnTheWayTheOtherWalksOnAtTheNinja(bool firstDies)
    {
        var first = Game.PlaceBlock(Left, health: 4, walks: true);
        var second = Game.PlaceBlock(new(-4, 6), health: 4, walks: true);
        var (victim, survivor) = firstDies ? (first, second) : (second, first);
        Game.Step();
        // Two hits of 2, 0.15 seconds apart, kill the victim. The first falls before the blocks
        // meet and the second during the merge, which the check on the survivor's Destroyer shows
        // to be under way.
        var patch = Burn(victim.Node.Position, amount: 2, frequency: 0.15f);
        patch.SetParent(victim.Node, keepWorldPose: true);
        Game.Step(2);
        second.Node.Position = Right;
        Game.Step();
        Assert.True(survivor.Destroyer.IsDestroy);

        Game.Pass(0.5);
        Assert.Equal([survivor], Blocks);
        // The merge had begun to change the survivor, so it must be back at full size and, below,
        // walking its usual 0.3 a second.
        Assert.Equal(Vector2.One, survivor.Node.LocalScale);
        var from = survivor.Node.Position;
        Game.Pass(2);
        Near.Equal(from.MovedTowards(Vector2.Zero, 0.6f), survivor.Node.Position, 0.01f);

        var pool = Field.PoolOf(Block.Type.Sushi);
        // Draws as many blocks as the pool has in all. A block returned twice would turn up twice,
        // and a survivor returned by mistake would match the one still on the field.
        Assert.Distinct(Enumerable.Range(0, pool.Total).Select(_ => pool.Spawn()).Append(survivor).ToList());
    }

    [Fact]
    public void ARestartInTheMiddleOfAMergeLeavesNothingBehind()
    {
        Game.PlaceBlock(Left);
        Game.PlaceBlock(Right);
        // A few frames in, the merge has begun but not ended. The half second after the clearing
        // gives any late result time to appear.
        Game.Step(5);
        Field.BattleField.RemoveAll();
        Game.Pass(0.5);
        Assert.Empty(Game.All<Block>());
    }

    [Fact]
    public void ABlockMergedFromAStunnedOneWalksAgainByItself()
    {
        // Only this block is struck, since the other is placed after the lightning. That the
        // merged one stands still shows that the stun was passed on.
        List<IBattleObject> struck = [Game.PlaceBlock(Left, type: Block.Type.Absorb, walks: true)];
        Field.BattleField.UseSpecialEffectOnBlock(true, struck, SpecialAttackController.Type.LIGHTING_1);
        Game.PlaceBlock(Right, walks: true);
        Game.Pass(0.5);
        Assert.False(Moves(Blocks.Single()));

        // No call ends the stun here: it has to run out by itself on the merged block.
        Game.Pass(C.GameConfig.SASystemConfig.LightingStunTime);
        Assert.True(Moves(Blocks.Single()));
    }
}
