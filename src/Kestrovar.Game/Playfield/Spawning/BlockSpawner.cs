using Kestrovar.Data;
using Kestrovar.IoC.Pooling;
using Kestrovar.Utils;
using static Kestrovar.C.GameConfig.BlockConfig;

namespace Kestrovar.Gameplay.Components;

/// <summary>Serves one spawn point: at every wave it may send in a block, of a kind drawn by the range's weights.</summary>
public sealed class BlockSpawner(Wiring wiring, BlockSpawnerHolder holder) : Spawner<Block>
{
    /// <summary>The first wave of a run comes after this share of the usual interval.</summary>
    const float FirstWaveShare = 0.05f;

    readonly BlockSpawnerHolder _blockSpawnerHolder = holder;
    float _ratioSpawn;
    Vector2 _target;
    Node _parent = null!;
    float[] _blockPoolWeights = [];
    LevelRange _lvlRange = null!;

    /// <summary>Waves so far. The hit points of new blocks grow with it.</summary>
    public int TurnCount { get => _turnCount; set => _turnCount = value; }

    /// <summary>The chance that the next wave brings a block from this spawner.</summary>
    public float SpawnRatio => _ratioSpawn;

    /// <summary>Starts a run, in the range that was last set.</summary>
    public void Init(Vector2 target, Node spawnPoint)
    {
        _target = target;
        _parent = spawnPoint;
        recalcValues();
    }

    public void SetNewLevelRangeData(LevelRange range)
    {
        _lvlRange = range;
        float ratio = range.SpawnRatio >= 0 ? range.SpawnRatio : _ratioSpawn;
        _ratioSpawn = ratio < range.MinSpawnRatio ? range.MinSpawnRatio : MathF.Min(ratio, range.MaxSpawnRatio);
        RefreshWeights();
    }

    /// <summary>Takes the weights for the kinds that the player has unlocked by now.</summary>
    public void RefreshWeights() => _blockPoolWeights = [.. _lvlRange.BlockWeights[G.ProfileService.BlockTypeUnlocked - 1]];

    public void IncreaseSpawnRatioAmount(float amount) =>
        _ratioSpawn = MathF.Max(MathF.Min(_ratioSpawn + amount, _lvlRange.MaxSpawnRatio), _lvlRange.MinSpawnRatio);

    /// <summary>A block of one kind at this spawner's own point, outside the waves.</summary>
    /// <param name="isManualInit">The caller will initialise the block.</param>
    public Block SpawnWithType(Block.Type kind, bool isManualInit)
    {
        var block = place(kind, _parent, isManualInit);
        onCreated(block);
        return block;
    }

    protected override Block spawn2()
    {
        var kind = Block.KindAt(RandomHelper.WeightedChoice(_blockPoolWeights));
        return place(kind, _lvlRange.IsSpawnInOrder ? _blockSpawnerHolder.TransformParentSequence() : _parent, false);
    }

    protected override float calcTimeDelayWhenInit() => calcTimeToNextWave() * FirstWaveShare;

    protected override float getRatioSpawnPerTime() => _ratioSpawn;

    protected override float calcTimeToNextWave() => _lvlRange.TimeToNextWave;

    Block place(Block.Type kind, Node point, bool isManualInit)
    {
        var block = poolOf(kind).Spawn();
        block.Node.SetParent(point);
        block.Node.LocalPosition = Vector2.Zero;
        block.Node.LocalScale = Vector2.One;
        if (!isManualInit)
            block.Init(_turnCount, _target, BlockScores[Block.OrderIndexOf(kind)]);
        return block;
    }

    /// <summary>The pool of a kind. A kind that the scene has no pool for, as a damaged save may name, takes any pool.</summary>
    BlockPool poolOf(Block.Type kind)
    {
        var pools = wiring.BlockPools;
        for (int i = 0; i < pools.Count; i++)
            if (pools[i].Type == kind)
                return pools[i];
        return pools[XRandom.Range(0, pools.Count)];
    }
}
