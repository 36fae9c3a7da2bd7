/*
 * Holds the recipes that join rigs, shapes and components into items, blasts, flashes and the fire
 * cone. An ItemFactory gives each item its body and hit points, then calls the delegate given here
 * for the item's own component. Recipes that need nothing from the current field are static, while
 * Bombs and FireCone are methods because they take a gun or an effect spawner.
 */
using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>Builds the things that can be shot down for a power-up, and what they leave behind.</summary>
static class ItemTemplates
{
    const string DoubleThrowRig = "Rigs/DoubleThrow";
    const string FreezingWindRig = "Rigs/FreezingWind";
    const string FireBreathRig = "Rigs/FireBreath";
    const string LevelUpRig = "Rigs/LevelUp";

    static readonly Template Explosion = new("BombExplosion", node =>
    {
        node.Attach(new Poolable());
        node.Attach(new Damage());
        // The radius starts at zero and means nothing until BombExplosion.Init sets it. Ignoring
        // the complement of the Block layer leaves blocks as the only thing it can touch.
        var circle = node.Attach(new CircleShape(0) { IsTrigger = true, IgnoredLayers = ~FieldLayers.Block });
        node.Attach(new BombExplosion(circle, node.Child("Blast").Attach(new Rig("Rigs/BombExplosion").At(FieldDepth.Bursts))));
    });

    /// <summary>
    /// Borrows the rig of the upgrade item, so a change to that rig shows in both.
    /// </summary>
    static readonly Template LevelUpFlight = new("LevelUpEffect", node =>
        node.Attach(new LevelUpEffect(node.Attach(new Rig(LevelUpRig).At(FieldDepth.Alerts)), node.Attach(new BezierJump()))));

    /// <summary>
    /// Not tied to the item's death, unlike the Active flash that DoubleThrow leaves.
    /// </summary>
    public static Template BackthrowReceived { get; } = flash(DoubleThrowRig, DoubleThrow.AnimationName.Receive);

    public static ItemFactory<DoubleThrow> DoubleThrows { get; } =
        new(DoubleThrowRig, (_, parts) => new(parts, flash(DoubleThrowRig, DoubleThrow.AnimationName.Active)));

    public static ItemFactory<FreezingWind> FreezingWinds { get; } =
        new(FreezingWindRig, (_, parts) => new(parts, flash(FreezingWindRig, FreezingWind.AnimationName.Active)));

    public static ItemFactory<FireBreath> FireBreaths { get; } =
        new(FireBreathRig, (_, parts) => new(parts, flash(FireBreathRig, FireBreath.AnimationName.Active)));

    public static ItemFactory<UpgradeGun> Upgrades { get; } = new(LevelUpRig, (_, parts) => new(parts, LevelUpFlight));

    public static ItemFactory<Bomb> Bombs(Gun gun) => new("Rigs/Bomb", (_, parts) => new(parts, gun, Explosion));

    /// <summary>The cone points along +x. Its shape is the outline of the flames.</summary>
    public static Template FireCone(EffectSpawner effectSpawner) => new("FireBreathAttack", node =>
    {
        // Mirrored about the x axis, so turning the node aims it evenly. It begins 0.4 from the
        // origin, is widest at 6.4 (1.8 to each side) and ends at 7.4.
        Vector2[] outline =
            [new(0.4f, -0.2f), new(6.4f, -1.8f), new(7.4f, -0.8f), new(7.4f, 0.8f), new(6.4f, 1.8f), new(0.4f, 0.2f)];
        var cone = node.Attach(new PolygonShape(outline) { IsTrigger = true, IgnoredLayers = ~FieldLayers.Block });
        node.Attach(new FireBreathAttack(node.Attach(new Rig("Rigs/FireCone").At(FieldDepth.UnderBlocks)), cone, effectSpawner));
    });

    /// <summary>
    /// The clip's name doubles as the template's name.
    /// </summary>
    static Template flash(string rig, string clip) => new(clip, EffectTemplates.OneShot(rig, clip));
}
