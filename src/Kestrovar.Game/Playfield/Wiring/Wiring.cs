using Kestrovar.IoC.Factories;
using Kestrovar.IoC.Pooling;

namespace Kestrovar.Gameplay.Components;

/// <summary>The components of one play scene, handed to every template so that its copies find their collaborators.</summary>
/// <remarks>A scene fills it in before it creates the pools; each feature declares its members in a part of its own.</remarks>
public sealed partial class Wiring
{
    readonly List<BlockPool> _blockPools = [];
    readonly List<EffectPool> _effectPools = [];

    /// <summary>Builds what every field has: registry, effect spawner, merger, damage area and danger circle.</summary>
    /// <param name="field">An object at the world origin, outside any canvas.</param>
    public Wiring(Node field)
    {
        Field = field;
        EffectSpawner = field.Child("Effects").Attach(new EffectSpawner(_effectPools));
        BattleField = new BattleField(EffectSpawner);
        BlockCombine = field.Child("BlockCombine").Attach(new BlockCombine(this));
        DamageAOE.Build(field.Child("DamageArea"));
        DangerCircle.Build(field.Child("DangerCircle"));
    }

    public Node Field { get; }
    public EffectSpawner EffectSpawner { get; }
    public BattleField BattleField { get; }
    public BlockCombine BlockCombine { get; }
    public IReadOnlyList<BlockPool> BlockPools => _blockPools;

    public BlockPool PoolOf(Block.Type type)
    {
        foreach (var pool in _blockPools)
            if (pool.Type == type)
                return pool;
        throw new InvalidOperationException($"The scene has no pool of {type} blocks.");
    }

    /// <param name="settings">The settings of a pool, by the place of its template in <see cref="BlockTemplates"/>.</param>
    public void CreateBlockPools(Func<int, PoolSettings> settings)
    {
        var parent = Field.Child("BlockPoolParent");
        foreach (var (type, template) in BlockTemplates.For(this))
            _blockPools.Add(new BlockPool(type, settings(_blockPools.Count), new BlockFactory(template, parent)));
    }

    public void CreateEffectPools(PoolSettings settings)
    {
        var parent = Field.Child("EffectPoolParent");
        foreach (var (type, template) in EffectTemplates.For(this))
            _effectPools.Add(new EffectPool(type, settings, new EffectFactory(template, parent)));
    }
}
