namespace Kestrovar.Engine;

/// <summary>The root of an interface: below it lengths are pixels, and things are drawn in the order of the tree.</summary>
public sealed class Canvas : Renderer
{
    public Canvas() => Layer = SortingLayer.Canvas;

    private protected override void Attached()
    {
        // A canvas inside another only sorts by itself; it is in pixels already.
        if (Node.Parent?.Canvas is null)
            Node.LocalScale = new(1 / Screen.PixelsPerUnit);
        Rect.Refit(Node);
    }

    protected internal override void Draw(DrawList list) => DrawSubtree(Node, list);

    void DrawSubtree(Node node, DrawList list)
    {
        var outer = list.State;
        var components = node.Components;
        list.State = outer.Within(node);
        if (list.State.Opacity > 0)
        {
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Renderer { IsLive: true } renderer && renderer != this)
                    renderer.Draw(list);
            for (int i = 0; i < node.Children.Count; i++)
                if (node.Children[i] is { IsDrawnWithParent: true } child)
                    DrawSubtree(child, list);
        }
        list.State = outer;
    }
}
