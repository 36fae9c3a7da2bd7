/*
 * Checks what the spawners send in and how the score, the unlocks and a saved run steer them.
 * Expected values are mostly read from the loaded timeline, so changed tables do not break the
 * tests as long as their rules hold. Chance reads the one ratio that all spawners share, and Waves
 * lets turns pass and notes each spawned block as its event is raised, before it has walked or
 * been hit.
 */
using Kestrovar.Data;
using Kestrovar.Gameplay.Components;
using Kestrovar.Profile;

namespace Kestrovar.Tests;

/// <summary>The waves, and how the score changes them.</summary>
public class BlockSpawnerTests
{
    static IReadOnlyList<LevelRange> Ranges => G.DataService.Timeline.LevelRanges;

    /// <summary>
    /// Single fails if the spawners disagree, so each use also checks that a change reached all of
    /// them.
    /// </summary>
    static float Chance(GameDriver game) =>
        Assert.Single(game.Field.Field.AllBelow<BlockSpawner>().Select(spawner => spawner.SpawnRatio).Distinct());

    /// <summary>Lets some waves come; the blocks of each are noted as they appear, and cleared away.</summary>
    static List<(Block.Type Kind, Vector2 Position, int Health, int Score)> Waves(GameDriver game, int count)
    {
        var (field, seen) = (game.Field, new List<(Block.Type, Vector2, int, int)>());
        field.BlockSpawnerHolder.OnSpawnBlock +=
            block => seen.Add((block.BlockType, block.Node.Position, block.Health.Current, block.Score));
        // The target is fixed before the loop and count runs down. From turn 3 with a count of 2,
        // it waits for a turn above 3 and then for one above 4.
        for (int turn = field.BlockSpawnerHolder.GetTurnCountBlockSpawner() + count; count > 0; count--)
        {
            game.Until(() => field.BlockSpawnerHolder.GetTurnCountBlockSpawner() > turn - count);
            // The field is cleared after each wave so that no block reaches the ninja and ends the
            // run while later waves are awaited.
            field.BattleField.RemoveAll();
        }
        return seen;
    }

    [Fact]
    public void EarlyWavesComeFromEachEdgeInTurnAndGrowTougher()
    {
        using var game = GameDriver.StartRun();

        var blocks = Waves(game, 6);

        Assert.InRange(blocks.Count, 8, 36);
        foreach (var (i, block) in blocks.Index())
        {
            // Blocks come from the left, top, right and bottom in turn. The remainder by 2 picks
            // the coordinate that is fixed at that edge: x for the sides, y for top and bottom.
            Assert.Equal((i % 4) switch { 0 => -7.6f, 1 => 12.85f, 2 => 7.6f, _ => -12.85f }, block.Position[i % 2], 0.001);
            Assert.InRange(block.Kind, Block.Type.Sushi, Block.Type.RiceBall_4);
            Assert.Equal(block.Kind == Block.Type.Sushi ? 1 : 2, block.Score);
        }
        // Six waves give six different healths in rising order, so blocks of one wave share their
        // health.
        Assert.Equal([6, 8, 9, 11, 13, 14], blocks.Select(block => block.Health).Distinct());
    }

    [Fact]
    public void TheChanceGrowsInStepsFromWhereItLastGrewAndStartsOverInTheNextRange()
    {
        using var game = GameDriver.StartRun(spawners: false);
        var (first, step) = (Ranges[0], Ranges[0].ScoreToIncSpawnRatio);

        game.Earn(step);
        Assert.Equal(first.SpawnRatio, Chance(game));
        game.Earn(3);
        Assert.Equal(first.SpawnRatio + first.IncSpawnPercent, Chance(game), 0.0001);
        // The score is now 2 * step + 2, past twice the step, yet the chance stays. The next
        // growth is measured from step + 3, where the last one happened, not from multiples of the
        // step.
        game.Earn(step - 1);
        Assert.Equal(first.SpawnRatio + first.IncSpawnPercent, Chance(game), 0.0001);

        // Jumping into the third range gives exactly that range's own ratio; nothing grown in the
        // first is carried over.
        game.Earn(Ranges[2].StartAt - game.Field.Score.Current);
        Assert.Equal(Ranges[2].SpawnRatio, Chance(game));
    }

    [Fact]
    public void ScoresBeyondTheTableLoopThroughItsLastPart()
    {
        using var game = GameDriver.StartGame();
        // EndLoopAt serves as the length of the loop and not as a score. One point past the end
        // lands on the loop's start, and 50 * length + 7 past it goes round fifty times and lands
        // on start + 6.
        var (end, start, length) = (Ranges[^1].EndAt, G.DataService.Timeline.StartLoopAt, G.DataService.Timeline.EndLoopAt);

        int[] scores = [0, end, end + 1, end + length, end + length + 1, end + 50 * length + 7];

        Assert.Equal([1, end, start, start + length - 1, start, start + 6], scores.Select(BlockSpawnerHolder.ClampScore));
    }

    [Fact]
    public void EachUnlockIsAnnouncedOnceAndSendsInOneOfItsKind()
    {
        using var game = GameDriver.StartRun(spawners: false);
        // Counts and blocks go into one list, so the comparison also proves that the announcement
        // comes before its block.
        List<object> heard = [];
        game.Field.BlockSpawnerHolder.OnUnlockNewBlock += count => heard.Add(count);
        game.Field.BlockSpawnerHolder.OnSpawnBlock += block => heard.Add((block.BlockType, block.Score));

        game.Earn(149);
        Assert.Empty(heard);
        // Two thresholds at once: the second kind must not slip in unannounced.
        game.Earn(200);
        Assert.Equal([2, (Block.Type.Teleport, 4)], heard);
        // The second unlock waits for a further change of score. Two more points follow, and it
        // must be announced just once.
        game.Earn(1);
        game.Earn(1);

        Assert.Equal([2, (Block.Type.Teleport, 4), 3, (Block.Type.Invisible, 8)], heard);
        game.Relaunch();
        Assert.Equal(3, G.ProfileService.BlockTypeUnlocked);
    }

    [Fact]
    public void EverySpawnerTakesUpANewKindWithoutWaitingForTheNextRange()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithBestScore(150));
        var holder = game.Field.BlockSpawnerHolder;
        // The run is set right at the threshold without playing up to it, so that the next single
        // point unlocks the new kind.
        game.Field.Score.Init(320, isBreakBestScore: true);
        holder.LoadData([]);
        game.Earn(1);
        holder.SetActiveAll(true);
        // The block sent in with the announcement is cleared away; only those from regular waves
        // are counted.
        game.Field.BattleField.RemoveAll();

        var newcomers = Waves(game, 12).Where(block => block.Kind == Block.Type.Invisible);

        // Newcomers from more than one position show that the kind reached several spawners and
        // not just the one that announced it.
        Assert.True(newcomers.DistinctBy(block => block.Position).Count() > 1);
    }

    [Fact]
    public void ASavedRunGetsBackItsBlocksItsRangeAndItsTurn()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithBestScore(700));
        var (field, holder) = (game.Field, game.Field.BlockSpawnerHolder);
        List<GameData.Block> saved =
        [
            new() { Type = Block.Type.Salmon, Health = 31, Score = 3, WaveId = 7, Position = new Vector2(-4, 5) },
            new()
            {
                Type = Block.Type.Split, Health = 9, Score = 14, WaveId = 9, Position = new Vector2(3, 2),
                SplitData = new() { HasSplit = true, StartPosition = new Vector2(7.6f, 5) },
            },
        ];

        // The score is set before the blocks are loaded, and the chance afterwards must be the
        // third range's, not the first's.
        field.Score.Init(Ranges[2].StartAt, isBreakBestScore: false);
        holder.LoadData(saved);
        holder.LoadTurnCountBlockSpawner(9);

        var blocks = field.BattleField.GetAllBlocks();
        // Positions are rounded to whole numbers, so the saved ones above have to be whole too.
        Assert.Equal(
            saved.Select(block => (block.Type, block.Health, block.Score, block.WaveId, (Vector2)block.Position)),
            blocks.Select(b => (b.BlockType, b.Health.Current, b.Score, b.WaveId, Vector2.Round(b.Node.Position))));
        Assert.Equivalent(saved[1].SplitData, blocks[1].Save().SplitData);
        Assert.Equal(Ranges[2].SpawnRatio, Chance(game));
        // With the turn restored to 9, the next wave is the tenth and must have its health. A lost
        // turn count would bring blocks as weak as at the start.
        Assert.All(Waves(game, 1), block => Assert.Equal(Block.calcHealth(10), block.Health));
    }

    [Fact]
    public void ASavedBlockOfAKindThatTheFieldDoesNotKnowStillComesBack()
    {
        using var game = GameDriver.StartRun(spawners: false);
        // No block kind has the number 42. The test asks only that the health, score, wave and
        // place survive, and leaves open which kind the block comes back as.
        GameData.Block saved = new() { Type = (Block.Type)42, Health = 12, Score = 3, WaveId = 4, Position = new Vector2(2, 5) };

        game.Field.BlockSpawnerHolder.LoadData([saved]);

        var block = Assert.Single(game.Field.BattleField.GetAllBlocks());
        Assert.Equal((12, 3, 4), (block.Health.Current, block.Score, block.WaveId));
        Near.Equal(new(2, 5), block.Node.Position);
    }
}
