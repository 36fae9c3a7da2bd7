using Kestrovar.IoC.Pooling;

namespace Kestrovar.Gameplay.Components;

/// <summary>Starts, freezes and stops the spawners of all spawn points together, and passes on what they send in.</summary>
public sealed partial class BlockSpawnerHolder(Score score, BattleField battleField, IReadOnlyList<BlockPool> pools) : Component
{
    readonly Score _score = score;
    readonly BattleField _battleField = battleField;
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

    /// <summary>A block made to measure, for the tutorial. It can be hurt at once.</summary>
    public Block SpawnBlock(Block.Type kind, int index, int health, bool canMove)
    {
        var block = _blockSpawners[index].SpawnWithType(kind, isManualInit: false);
        block.Health.Init(health, health, true);
        block.HealthDisplay.Init();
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
            var spawner = Node.Child("BlockSpawner").Attach(new BlockSpawner(pools, this));
            spawner.OnCreated += block => OnSpawnBlock?.Invoke(block);
            _blockSpawners.Add(spawner);
        }
    }
}
