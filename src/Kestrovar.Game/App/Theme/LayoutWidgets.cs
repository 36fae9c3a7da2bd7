namespace Kestrovar;

/// <summary>Rectangles that show nothing themselves. Like all widgets they are placed from their parent's middle, y up.</summary>
public static class LayoutWidgets
{
    public static Node Area(this Node parent, string name, float width, float height, float x = 0, float y = 0) =>
        parent.Child(name, x, y).Attach(new Rect { Size = new(width, height) }).Node;

    /// <summary>An area that follows its parent's size: a group to be shown and hidden as one.</summary>
    public static Node Cover(this Node parent, string name, float margin = 0) =>
        parent.Child(name).Attach(Rect.Stretched(margin)).Node;

    /// <summary>Lines its active children up side by side, centred.</summary>
    public static Node Row(this Node parent, float x = 0, float y = 0, float spacing = 24) =>
        parent.Area("Row", 0, 0, x, y).Attach(new ListLayout { Axis = Axis.Horizontal, Spacing = spacing }).Node;

    /// <summary>Lines its active children up from the top down, centred.</summary>
    public static Node Column(this Node parent, float x = 0, float y = 0, float spacing = 24) =>
        parent.Area("Column", 0, 0, x, y).Attach(new ListLayout { Spacing = spacing }).Node;

    /// <summary>Pins an area to a place of its parent (see <see cref="Align"/>); its x and y then count from there.</summary>
    public static Node Anchored(this Node area, Vector2 anchor)
    {
        area.Require<Rect>().Anchor = anchor;
        return area;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Node.Active = false;
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Node.Name = name;
        return widget;
    }
}
