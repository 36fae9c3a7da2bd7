namespace Kestrovar.Gameplay.Components;

/// <summary>Builds what blocks, items and the chest share: a rig, a solid body, hit points and their number.</summary>
/// <remarks>The template adds the object's own <see cref="IBattleObject"/> and an <see cref="IDestroyable"/>.</remarks>
public sealed class Hittable
{
    public const float Radius = C.GameConfig.BlockConfig.BlockWidth / 2;

    /// <param name="body">A shape on the block layer, in place of the circle.</param>
    public Hittable(Node node, string rig, Shape? body = null)
    {
        Rig = node.Attach(new Rig(rig).At(FieldDepth.Standing));
        Collider = node.Attach(new BlockCollider(node.Attach(body ?? new CircleShape(Radius) { Layer = FieldLayers.Block })));
        Health = node.Attach(new Health());
        HealthDisplay = node.Attach(new HealthDisplay(Health, node.Child("HitPoints", y: -0.88f).Attach(number())));
        Destroyer = node.Attach(new Destroyer(Health));
        _ = new HitSpark(Health, Radius);
    }

    public Rig Rig { get; }
    public BlockCollider Collider { get; }
    public Health Health { get; }
    public HealthDisplay HealthDisplay { get; }
    public Destroyer Destroyer { get; }

    static Text number() =>
        new Text { Font = Typefaces.ExtraBold, FontSize = 44, Outline = 6, OutlineColor = Theme.Ink }.At(FieldDepth.Numbers);
}
