using Kestrovar.IoC.Pooling;

namespace Kestrovar.Gameplay.Components;

/// <summary>Hands out the scene's effects and keeps track of those that have not ended.</summary>
public sealed class EffectSpawner(IReadOnlyList<EffectPool> effectPools) : Component
{
    readonly Dictionary<Effect.Type, EffectPool> _poolCaches = [];
    readonly List<Effect> _effectCache = [];

    public IReadOnlyList<Effect> Live => _effectCache;

    // Made once, as every effect handed out joins it.
    Action<Effect> EndHandler => field ??= OnEffectDestroy;

    public Effect Spawn(Effect.Type type)
    {
        if (!_poolCaches.TryGetValue(type, out var pool))
            _poolCaches[type] = pool = findPool(type);

        var effect = pool.Spawn();
        effect.Init();
        effect.Node.SetParent(Node, keepWorldPose: true);
        effect.OnDestroy += EndHandler;
        _effectCache.Add(effect);
        return effect;
    }

    public Effect Spawn(Effect.Type type, Vector2 position)
    {
        var effect = Spawn(type);
        effect.Node.Position = position;
        return effect;
    }

    /// <summary>An effect that rides on a battle object and is bound to it.</summary>
    public Effect SpawnOn(Effect.Type type, IBattleObject target)
    {
        var effect = Spawn(type);
        effect.Node.SetParent(target.Destroyer.Node);
        effect.Node.LocalPosition = Vector2.Zero;
        effect.SetTarget(target);
        return effect;
    }

    public void RemoveByType(Effect.Type type) => remove(effect => effect.EffectType == type);

    public void RemoveByTypeAndKind(Effect.Type type, Effect.Kind kind) =>
        remove(effect => effect.EffectType == type && effect.EffectKind == kind);

    public void RemoveAll()
    {
        remove(_ => true);
        // Those that play a last clip find their own way back to the pool.
        while (_effectCache.Count > 0)
            OnEffectDestroy(_effectCache[^1]);
    }

    void remove(Predicate<Effect> match)
    {
        foreach (var effect in _effectCache.FindAll(match))
            if (!effect.IsDestroyed)
                effect.DoDestroy();
    }

    EffectPool findPool(Effect.Type type) => effectPools.FirstOrDefault(pool => pool.Type == type)
        ?? throw new InvalidOperationException($"The scene has no pool of {type} effects.");

    void OnEffectDestroy(Effect effect)
    {
        effect.OnDestroy -= EndHandler;
        _effectCache.Remove(effect);
    }
}
