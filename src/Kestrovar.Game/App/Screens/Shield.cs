namespace Kestrovar.ZZ;

/// <summary>The dim sheet behind a popup. It takes every press that misses the popup's panel.</summary>
static class Shield
{
    // A little over the edges, so that no bright line shows at the rim of a scaled window.
    const float Overhang = 2;

    public static Template Template { get; } = new("Shield", node =>
    {
        node.Attach(Rect.Stretched(-Overhang));
        node.Attach(new Image { Color = SceneManager.ShieldColor, TakesPresses = true });
    });
}
