using Kestrovar.Profile;

namespace Kestrovar.Gameplay.Components;

/// <summary>Starts, freezes and stops the spawners of all spawn points together, and passes on what they send in.</summary>
public sealed partial class BlockSpawnerHolder(Wiring wiring, Score score) : Component
{
    readonly Score _score = score;
    readonly List<BlockSpawner> _blockSpawners = [];
    Node[] _blockParents = [];
    int indexParentSpawn;

    public event Action<Block>? OnSpawnBlock;

    /// <summary>An enemy kind has been unlocked for good; it carries the kind's place in the unlock order.</summary>
    public event Action<int>? OnUnlockNewBlock;

    /// <param name="target">Where the ninja stands.</param>
    public void Init(Vector2 target)
    {
        if (_blockSpawners.Count == 0)
            createSpawners();

        applyRange(0);
        for (int i = 0; i < _blockSpawners.Count; i++)
            _blockSpawners[i].Init(target, _blockParents[i]);
        _score.OnScoreChange -= onScoreChange;
        _score.OnScoreChange += onScoreChange;
    }

    public void SetActiveAll(bool active)
    {
        foreach (var spawner in _blockSpawners)
            spawner.SetActive(active);
    }

    public void OnGameOver()
    {
        foreach (var spawner in _blockSpawners)
            spawner.OnGameOver();
        _score.OnScoreChange -= onScoreChange;
    }

    public int GetTurnCountBlockSpawner() => _blockSpawners.Count > 0 ? _blockSpawners[0].TurnCount : 0;

    public void LoadTurnCountBlockSpawner(int turnCount)
    {
        foreach (var spawner in _blockSpawners)
            spawner.TurnCount = turnCount;
    }

    /// <summary>Puts the blocks of a saved run back, and picks the range of its score, which must be restored first.</summary>
    public void LoadData(List<GameData.Block> records)
    {
        foreach (var record in records)
        {
            var block = _blockSpawners[0].SpawnWithType(record.Type, isManualInit: true);
            block.Restore(record);
            if (record.HasCoin)
                wiring.Coin.AddCoinEffectToBlock(block);
            wiring.BattleField.Add(block);
        }
        followScore();
    }

    /// <summary>A block made to measure, for the tutorial. It can be hurt at once.</summary>
    public Block SpawnBlock(Block.Type kind, int index, int health, bool canMove)
    {
        var block = _blockSpawners[index].SpawnWithType(kind, isManualInit: false);
        block.Health.Init(health, health, true);
        block.HealthDisplay.Refresh();
        block.BlockMove.SetActive(canMove, ActivePriority.Force);
        return block;
    }

    /// <summary>A point on the next edge in turn, so that the blocks of a wave come from all sides.</summary>
    public Node TransformParentSequence()
    {
        var point = _blockParents[SpawnPoints.DrawOn(indexParentSpawn)];
        indexParentSpawn = (indexParentSpawn + 1) % SpawnPoints.EdgeCount;
        return point;
    }

    void createSpawners()
    {
        _blockParents = SpawnPoints.Build(Node);
        while (_blockSpawners.Count < _blockParents.Length)
        {
            var spawner = Node.Child("BlockSpawner").Attach(new BlockSpawner(wiring, this));
            spawner.OnCreated += block => OnSpawnBlock?.Invoke(block);
            _blockSpawners.Add(spawner);
        }
    }
}
