using System.Collections;

namespace Kestrovar.Gameplay.Components;

/// <summary>The register of everything alive on the field in one run.</summary>
public sealed partial class BattleField(EffectSpawner effectSpawner)
{
    readonly List<IBattleObject> _objs = [];

    /// <summary>Raised before the object is listed.</summary>
    public event Action<IBattleObject>? OnAdded;

    /// <summary>Raised while the object is still listed, with its last hit points and position.</summary>
    public event Action<IBattleObject>? OnRemoved;

    public event Action? OnOMCDone;

    /// <summary>The field is being cleared for one more chance, and what goes then earns nothing.</summary>
    public bool IsOneMoreChance { get; private set; }

    public void Init()
    {
        _objs.Clear();
        IsOneMoreChance = IsSpecialAttack = _isFreezing = false;
    }

    public void Add(IBattleObject obj)
    {
        if (_objs.Contains(obj))
            return;

        OnAdded?.Invoke(obj);
        _objs.Add(obj);
        obj.Destroyer.OnDestroy += RemovalHandler;
    }

    /// <summary>Removes everything, the newest first; even a chest that outlives its death.</summary>
    public void RemoveAll()
    {
        foreach (var obj in Enumerable.Reverse(_objs).ToArray())
        {
            obj.Destroyer.ReadyToDestroy();
            obj.Destroyer.DoDestroy();
        }
    }

    public List<Block> GetAllBlocks() => [.. _objs.OfType<Block>()];

    public void OnGameOver() => GetAllBlocks().ForEach(block => block.BlockMove.OnGameOver());

    /// <param name="last">Seconds of game time until <see cref="OnOMCDone"/>.</param>
    public IEnumerator DoOneMoreChance(Box bounds, float last)
    {
        IsOneMoreChance = true;
        RemoveBlocksIn(bounds);
        yield return Wait.Seconds(last);
        IsOneMoreChance = false;
        OnOMCDone?.Invoke();
    }

    public void RemoveBlocksIn(Box bounds)
    {
        foreach (var block in GetAllBlocks().FindAll(block => bounds.Contains(block.Node.Position)))
        {
            block.CreateDestroyEffect();
            block.Destroyer.DoDestroy();
        }
    }

    /// <summary>The nearest of what walks (blocks, the chest); none when the field holds fewer objects than asked.</summary>
    public List<IBattleObject> FindClosestBlocks(Vector2 gunPosition, int quantity) => _objs.Count < quantity
        ? []
        : [.. _objs
            .Where(obj => obj.Destroyer.Node.Has<BlockMove>())
            .OrderBy(obj => Vector2.Distance(gunPosition, obj.Destroyer.Node.Position))
            .Take(quantity)];

    // Made once, as every object on the field joins it.
    Action<IBattleObject> RemovalHandler => field ??= removeBattleFieldObj;

    void removeBattleFieldObj(IBattleObject obj)
    {
        obj.Destroyer.OnDestroy -= RemovalHandler;
        if (!_objs.Contains(obj))
            return;

        OnRemoved?.Invoke(obj);
        _objs.Remove(obj);
    }
}
