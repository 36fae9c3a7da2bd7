/*
 * Pairs effect types with the builders that furnish their nodes. For wraps each entry of one table
 * in a template named after its type, and the builder then attaches a rig and an effect component
 * to the node it is given. Types that share a builder, such as the food bursts, still get a
 * template each.
 */
namespace Kestrovar.Gameplay.Components;

/// <summary>The template of each kind of effect that is spawned on the field.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// The table is built at the call, but Select is lazy: walking the result twice makes two sets
    /// of templates.
    /// </summary>
    public static IEnumerable<(Effect.Type Type, Template Template)> For(Wiring wiring) =>
        builders(wiring).Select(entry => (entry.Key, new Template(entry.Key.ToString(), entry.Value)));

    /// <summary>An effect that is one clip of a rig.</summary>
    public static Action<Node> OneShot(string rig, string clip, FieldDepth depth = FieldDepth.Bursts) =>
        node => node.Attach(new SkeletonEffect(node.Attach(new Rig(rig).At(depth)), clip));

    /// <summary>
    /// A type without an entry yields no template here; DANGER_ALERT is one, as DangerAlert holds
    /// its own. A key entered twice would silently keep the later builder.
    /// </summary>
    static Dictionary<Effect.Type, Action<Node>> builders(Wiring wiring) => new()
    {
        [Effect.Type.ENERGY] = wiring.BuildEnergyOrb,
        [Effect.Type.FREEZE_HIT] = ice,
        [Effect.Type.BLOCK_DESTROY_SALMON] = Crumbs,
        [Effect.Type.BLOCK_DESTROY_RICEBALL] = Crumbs,
        [Effect.Type.BLOCK_DESTROY_SAKURA] = Crumbs,
        [Effect.Type.GUMMY_BEAR_ACTIVE] = Crumbs,
        [Effect.Type.BLOCK_DESTROY_EGG] = Crumbs,
        [Effect.Type.BLOCK_DESTROY_MOCHI] = Crumbs,
        [Effect.Type.BLOCK_DESTROY_KAKIGORI] = Crumbs,
        [Effect.Type.BLOCK_COIN] = coinMarker,
        [Effect.Type.COLLECT_COIN] = CoinTemplate.Build,
        [Effect.Type.FIRE_HIT] = OneShot("Rigs/FireHit", FireBreath.AnimationName.Hit),
        [Effect.Type.THUNDER_TOP] = AttackTemplates.StrikeTop,
        [Effect.Type.THUNDER_BOT] = AttackTemplates.StrikeBottom,
        [Effect.Type.THUNDER_HIT] = AttackTemplates.Shock,
        [Effect.Type.WIND1_TOP] = AttackTemplates.TornadoTop,
        [Effect.Type.WIND1_BOT] = AttackTemplates.TornadoBottom,
        [Effect.Type.WIND2_TOP] = AttackTemplates.VortexTop,
        [Effect.Type.WIND2_BOT] = AttackTemplates.VortexBottom,
        [Effect.Type.SPLASH_SWORD] = AttackTemplates.Splash,
        [Effect.Type.STATUE_TOP] = AttackTemplates.StrikeTop,
        [Effect.Type.STATUE_BOT] = AttackTemplates.StatueBottom,
        [Effect.Type.STATUE_HIT] = AttackTemplates.Shock,
    };

    /// <summary>The block that bursts puts its own food's skin on.</summary>
    static Action<Node> Crumbs => OneShot("Rigs/Burst", "burst");

    static void ice(Node node) => node.Attach(new FreezeHitEffect(node.Attach(new Rig("Rigs/Ice").At(FieldDepth.OverBlocks))));

    static void coinMarker(Node node)
    {
        node.Attach(new Rig("Rigs/CoinMarker").At(FieldDepth.Markers)).Play("coin_idle", loop: true);
        // A plain Effect has no timer and the clip loops, so the marker stays until its target
        // leaves the field or DoDestroy is called, as by RemoveByTypeAndKind.
        node.Attach(new Effect());
    }
}
