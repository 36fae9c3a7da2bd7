/*
 * Each score change first checks for a newly unlocked kind, then maps the score to a level range
 * and pushes that range, or a higher spawn chance, to all spawners. Init applies range 0 before
 * the spawners start, and a restored run calls followScore directly.
 */
using Kestrovar.Data;
using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

// How the score changes the waves.
public sealed partial class BlockSpawnerHolder
{
    int _lvlRangeIndex;

    /// <summary>The clamped score at which the spawn chance last grew, or at which the range began.</summary>
    int _lastScoreToIncrease;

    static IReadOnlyList<LevelRange> Ranges => G.DataService.Timeline.LevelRanges;

    /// <summary>Maps any score into the table of ranges, whose last part repeats without end.</summary>
    internal static int ClampScore(int score)
    {
        var timeline = G.DataService.Timeline;
        int beyond = score - Ranges[^1].EndAt;
        // EndLoopAt works as the loop's length. With a last EndAt of 1000, StartLoopAt 600 and
        // EndLoopAt 400, score 1001 gives 600, 1400 gives 999 and 1401 gives 600 again.
        return beyond > 0 ? timeline.StartLoopAt + (beyond - 1) % timeline.EndLoopAt : Math.Max(score, 1);
    }

    static int rangeAt(int clampedScore)
    {
        for (int i = 0; i < Ranges.Count; i++)
            if (Ranges[i].StartAt <= clampedScore && clampedScore <= Ranges[i].EndAt)
                return i;
        throw new InvalidOperationException($"No level range covers a score of {clampedScore}.");
    }

    void onScoreChange()
    {
        if (G.ProfileService.CheckAndUnlockNextBlockType(_score.Current))
            introduce(G.ProfileService.BlockTypeUnlocked);
        followScore();
    }

    void introduce(int unlocked)
    {
        foreach (var spawner in _blockSpawners)
            spawner.RefreshWeights();
        OnUnlockNewBlock?.Invoke(unlocked);
        RandomHelper.Choice(_blockSpawners).SpawnWithType(Block.KindAt(unlocked), isManualInit: false);
    }

    void followScore()
    {
        int clamped = ClampScore(_score.Current);
        int index = rangeAt(clamped);
        if (index != _lvlRangeIndex)
            applyRange(index);

        var range = Ranges[index];
        if (clamped - _lastScoreToIncrease < range.ScoreToIncSpawnRatio)
            return;

        // A big jump still raises the chance only once: with a step of 50, going from 100 to 230
        // adds one increment and counts on from 230.
        _lastScoreToIncrease = clamped;
        foreach (var spawner in _blockSpawners)
            spawner.IncreaseSpawnRatioAmount(range.IncSpawnPercent);
    }

    void applyRange(int index)
    {
        _lvlRangeIndex = index;
        _lastScoreToIncrease = Ranges[index].StartAt;
        foreach (var spawner in _blockSpawners)
            spawner.SetNewLevelRangeData(Ranges[index]);
    }
}
