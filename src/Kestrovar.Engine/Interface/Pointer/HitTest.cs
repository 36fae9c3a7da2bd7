/*
 * Finds which object a press at a world point lands on. Topmost searches the live canvases and
 * keeps the hit with the highest draw key, while Search carries opacity and clip down through each
 * tree. Bubble climbs from such a hit to a listener, so a visual that takes presses covers what
 * lies behind it even without a listener.
 */
namespace Kestrovar.Engine;

/// <summary>Finds what lies under a point by walking the canvases against the order in which they are drawn.</summary>
static class HitTest
{
    public static Node? Topmost(Vector2 point)
    {
        Node? topmost = null;
        long best = -1;
        foreach (var renderer in Runtime.Current.Renderers.Live)
        {
            if (renderer is not Canvas || DrawOrder.KeyOf(renderer) < best)
                continue;
            // A canvas without a hit leaves the best key alone, so those behind it still count.
            if (Search(renderer.Node, point, DrawState.Plain) is { } hit)
                (topmost, best) = (hit, DrawOrder.KeyOf(renderer));
        }
        return topmost;
    }

    /// <summary>The nearest object, from this one upwards, with a live listener of a kind.</summary>
    public static Node? Bubble<T>(Node? node) where T : class, IPointerTarget
    {
        for (; node is not null; node = node.Parent)
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is { IsLive: true } and T)
                    return node;
        return null;
    }

    static Node? Search(Node node, Vector2 point, DrawState state)
    {
        state = state.Within(node);
        if (state.Opacity <= 0 || !state.Clip.Contains(point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (node.Children[i] is { IsDrawnWithParent: true } child && Search(child, point, state) is { } hit)
                return hit;
        // Tested after the children and for this node alone, so a child that sticks out of its
        // parent can still be hit.
        return TakesPresses(node) && node.Rect is { } rect && rect.Contains(point) ? node : null;
    }

    static bool TakesPresses(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsLive: true } and (IPointerTarget or Visual { TakesPresses: true }))
                return true;
        return false;
    }
}
