namespace Kestrovar.Gameplay.Components;

// The rope circle with the energy bar that arches over it.
public sealed partial class Wiring
{
    const float EnergyArcPixels = 254;

    public EnergyBar EnergyBar { get; private set; } = null!;
    public EnergyCircle EnergyCircle { get; private set; } = null!;

    /// <param name="levelPanel">It hangs on the rope, and follows when an outfit changes the circle's size.</param>
    public void BuildEnergy(LevelPanel levelPanel)
    {
        var circle = Field.Child("EnergyCircle");
        var rope = circle.Child("Rope");
        rope.Attach(new Sprite { Picture = Resources.Picture("Ui/rope_circle") }.At(FieldDepth.Yard));

        // The bar is an attack's clock, so no wind may cover it.
        var face = rope.Child("PowerUpBar").Hidden();
        var glow = face.Attach(new Rig("Rigs/EnergyBar").At(FieldDepth.UnderBlocks, 20));
        var arc = face.EnergyArc(glow.Layer, glow.Order + 1);
        var bar = rope.Child("EnergyBar", -EnergyEffect.LandingOffset.X, EnergyArcPixels / Screen.PixelsPerUnit - EnergyEffect.LandingOffset.Y);
        EnergyBar = bar.Attach(new EnergyBar(BattleField, arc, glow));
        EnergyBar.ResetEnergyBar();

        var area = circle.Attach(new CircleShape(C.GameConfig.SASystemConfig.DefaultRopeCircleSize)
        {
            IsTrigger = true,
            IgnoredLayers = ~FieldLayers.Block,
        });
        EnergyCircle = circle.Attach(new EnergyCircle(EffectSpawner, area, rope, levelPanel.Node) { PowerUpBar = face });
    }

    internal void BuildEnergyOrb(Node node)
    {
        var trail = node.Attach(new Streak
        {
            Picture = Resources.Picture("Effects/trail"),
            StartWidth = 0.45f,
            EndWidth = 0,
            StartColor = Color.Hex("#8ae6ff"),
            EndColor = Theme.Blue.WithAlpha(0),
        }.At(FieldDepth.Alerts, -1));
        node.Attach(new EnergyEffect(node.Attach(new Rig("Rigs/Energy")), trail, node.Attach(new BezierJump()), this));
    }
}
