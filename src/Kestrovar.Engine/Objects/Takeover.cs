namespace Kestrovar.Engine;

/// <summary>A screen in front of the game. While it is up, the game has no frames, no input, no sound and no clock.</summary>
/// <remarks>
/// Only what is under its object gets frames, tweens and layout; pause and quit notices still reach everything.
/// It ends with its object, which the back key always destroys.
/// </remarks>
public sealed class Takeover : Component
{
    /// <summary>A screen-sized root above every layer, which takes all presses. Build what is to be shown under it.</summary>
    public static Node Begin(string name)
    {
        var root = new Node(name);
        root.KeepAcrossLoads();
        root.Attach(new Canvas { Layer = SortingLayer.Topmost, Order = int.MaxValue });
        root.Attach(Rect.Stretched());
        root.Attach(new Image { Color = Color.Black, TakesPresses = true });
        root.Attach(new PointerDispatcher());
        root.Attach(new Takeover());
        return root;
    }

    Takeover() { }

    protected override void Activated() => Runtime.Current.SetTakeover(this, isUp: true);

    protected override void Deactivated() => Runtime.Current.SetTakeover(this, isUp: false);
}
