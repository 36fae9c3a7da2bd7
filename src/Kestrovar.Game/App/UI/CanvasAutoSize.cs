namespace Kestrovar.UI;

/// <summary>Keeps the top bar and the joysticks between two markers, which stand on the edges of the usable screen.</summary>
public sealed class CanvasAutoSize : Component
{
    public required Rect MainUI { get; init; }
    public required Node TopBorder { get; init; }
    public required Node BottomBorder { get; init; }
    public Node? JoyStick { get; set; }
    public Node? JoyStickTutorial { get; set; }

    protected override void Created()
    {
        if (heightInside(TopBorder) is { } top)
            MainUI.OffsetMax += new Vector2(0, top - MainUI.Box.Max.Y);
        if (heightInside(BottomBorder) is not { } bottom)
            return;

        var lift = new Vector2(0, bottom - MainUI.Box.Min.Y);
        JoyStick?.LocalPosition += lift;
        JoyStickTutorial?.LocalPosition += lift;
    }

    float? heightInside(Node border) => MainUI.Contains(border.Position) ? MainUI.Node.ToLocal(border.Position).Y : null;
}
