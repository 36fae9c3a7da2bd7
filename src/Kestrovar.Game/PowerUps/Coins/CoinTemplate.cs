namespace Kestrovar.Gameplay.Components;

/// <summary>Builds the dropped coin with its golden trail.</summary>
static class CoinTemplate
{
    // In front of the top bar, on which it lands.
    const SortingLayer Layer = SortingLayer.Canvas;
    const int Order = 1;

    public static void Build(Node node)
    {
        var trail = node.Attach(new Streak
        {
            Picture = Resources.Picture("Effects/trail"),
            StartWidth = 0.45f,
            EndWidth = 0,
            StartColor = Theme.Gold,
            EndColor = Theme.Gold.WithAlpha(0),
            Layer = Layer,
            Order = Order,
        });
        var rig = node.Attach(new Rig("Rigs/Coin") { Layer = Layer, Order = Order + 1 });
        node.Attach(new CoinCollectEffect(rig, trail, node.Attach(new BezierJump())));
    }
}
