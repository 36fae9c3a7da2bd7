/*
 * Builds the node trees for the katanas' attacks and for the effects they spawn. For pairs each
 * attack type with a builder that puts its ISpecialAttack component on a node, and hands over the
 * input and spawner it will use. The other public methods each dress one effect's node with a rig,
 * and with a trigger and a Damage where it can hurt. The private extension methods attach a part
 * and return it, so that a part can go straight into its owner's constructor.
 */
using Kestrovar.IoC.Factories;
using static Kestrovar.C.GameConfig.SASystemConfig;

namespace Kestrovar.Gameplay.Components;

/// <summary>The objects of the katanas' attacks, and the effects that those spawn.</summary>
static class AttackTemplates
{
    const string Lightning = "Rigs/Lightning";
    const string Tornado = "Rigs/Tornado";
    const string Vortex = "Rigs/Vortex";
    const float BladeRadius = 0.35f;
    const float ShockRadius = 0.5f;

    /// <summary>
    /// An iterator, so wiring is read when the sequence is enumerated and not at the call. Both
    /// lightning katanas use the LIGHTING1 item, because LightingAttack learns its kind in Init.
    /// </summary>
    public static IEnumerable<AttackItem> For(Wiring wiring)
    {
        var (input, effects) = (wiring.InputController, wiring.EffectSpawner);
        yield return new(AttackType.SWORD, new("Sword", node => blade(node, input, effects)));
        yield return new(AttackType.LIGHTING1, new("Lightning", node => node.Attach(new LightingAttack(effects))));
        yield return new(AttackType.WIND1, new("Tornadoes", node => node.Attach(new Wind1Attack(input, effects))));
        yield return new(AttackType.WIND2, new("Vortex", node => node.Attach(new Wind2Attack(input, effects))));
    }

    public static void Splash(Node node) => node.Attach(new SplashEffect(node.flash("Effects/sword_splash", nudge: 0)));

    public static void StrikeTop(Node node) =>
        node.Attach(new LightingAttackEffect(node.shows(Lightning, FieldDepth.OverBlocks)));

    public static void StrikeBottom(Node node) =>
        node.Attach(new LightingBotEffect(node.shows(Lightning, FieldDepth.UnderBlocks)));

    /// <summary>
    /// A bolt's mark has no shape of its own, while a statue's must report contacts to
    /// LightingBotEffect. The trigger comes switched off and that effect never switches it on, so
    /// it is done here.
    /// </summary>
    public static void StatueBottom(Node node)
    {
        StrikeBottom(node);
        node.trigger(Lighting2.AOERadius).Enabled = true;
    }

    /// <summary>
    /// Arguments are evaluated in order, so rig, trigger and Damage are on the node before the
    /// effect that holds them. The trigger stays off until the effect discharges.
    /// </summary>
    public static void Shock(Node node) => node.Attach(new LightingHitEffect(
        node.shows(Lightning, FieldDepth.OverBlocks), node.trigger(ShockRadius), node.Attach(new Damage())));

    /// <summary>The funnel stands behind the ninja, on whom it waits.</summary>
    public static void TornadoTop(Node node) => node.Attach(new Wind1TopEffect(node.shows(Tornado, FieldDepth.UnderBlocks, 10)));

    public static void TornadoBottom(Node node) =>
        node.Attach(new Wind1BotEffect(node.shows(Tornado, FieldDepth.UnderBlocks), node.wind(Wind1.AOERadius)));

    public static void VortexTop(Node node) => node.Attach(new Wind2TopEffect(node.shows(Vortex, FieldDepth.UnderBlocks, 10)));

    public static void VortexBottom(Node node) =>
        node.Attach(new Wind2BotEffect(node.shows(Vortex, FieldDepth.UnderBlocks), node.wind(Wind2.AOERadius)));

    static void blade(Node node, InputController input, EffectSpawner effects)
    {
        // Swept, because a fast stroke can carry the blade past a block between two moves;
        // Sword.Init begins the sweep once the node is in place. The inverted mask leaves Block as
        // the one layer it does not ignore.
        node.Attach(new CircleShape(BladeRadius) { IsTrigger = true, IsSwept = true, IgnoredLayers = ~FieldLayers.Block });
        node.flash("Effects/twinkle", nudge: 2);
        Line[] trails = [node.trail(Color.Hex("#54d1f5"), width: 1, nudge: 0), node.trail(Color.White, width: 0.45f, nudge: 1)];
        // The Damage attached here is the one that Sword.Init gives its amount and registers for
        // the node.
        node.Attach(new Sword(input, effects, node.Attach(new Damage()), trails));
    }

    /// <summary>
    /// Sword appends new points and drops the first, so the start is the oldest end: it narrows to
    /// nothing and is paler, while the full width stays at the blade.
    /// </summary>
    static Line trail(this Node node, Color color, float width, int nudge) => node.Attach(new Line
    {
        Picture = Resources.Picture("Effects/trail"),
        StartWidth = 0,
        EndWidth = width,
        StartColor = color.WithAlpha(0.4f),
        EndColor = color,
    }.At(FieldDepth.Bursts, nudge));

    static Sprite flash(this Node node, string picture, int nudge) =>
        node.Attach(new Sprite { Picture = Resources.Picture(picture) }.At(FieldDepth.Bursts, nudge));

    static Rig shows(this Node node, string rig, FieldDepth depth, int nudge = 0) => node.Attach(new Rig(rig).At(depth, nudge));

    /// <summary>It is off until its effect has need of it.</summary>
    static CircleShape trigger(this Node node, float radius) =>
        node.Attach(new CircleShape(radius) { IsTrigger = true, IgnoredLayers = ~FieldLayers.Block, Enabled = false });

    static WindArea wind(this Node node, float radius) =>
        node.Attach(new WindArea(node.trigger(radius), node.Attach(new Damage())));
}
