/*
 * Marks each effect with its pool and kind at creation, already during the base constructor, so a
 * reused effect needs no marking.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.IoC.Factories;

namespace Kestrovar.IoC.Pooling;

/// <summary>The effects of one kind.</summary>
public sealed class EffectPool(Effect.Type type, PoolSettings settings, EffectFactory factory)
    : GameComponentPool<Effect>(settings, factory.Create)
{
    public Effect.Type Type => type;

    protected override void OnCreated(Effect item)
    {
        item.Pool = this;
        item.EffectType = type;
        base.OnCreated(item);
    }
}
