namespace Kestrovar.Engine;

/// <summary>Lines its object's active rectangles up, from left to right or from the top down.</summary>
public sealed class ListLayout : Component, ILayout
{
    public Axis Axis { get; set; } = Axis.Vertical;
    public float Spacing { get; set; }

    /// <summary>Left free before the first item and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the line stands in this object's rectangle, and each item across the line.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    /// <summary>Makes this object's rectangle just as long as the line, as a scroll view's content must be.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Runs last in every frame; call it to have the items in place sooner.</summary>
    public void Layout()
    {
        var rect = Node.Require<Rect>();
        int along = (int)Axis;
        float length = MeasureLine();
        if (FitsContent)
            rect.Size = rect.Size.WithElement(along, length);

        float forward = Axis == Axis.Horizontal ? 1 : -1;
        float middle = rect.Box.Min[along] + (rect.Size[along] - length) * Alignment[along] + length / 2;
        float edge = middle + forward * (Padding - length / 2);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true, Rect: { } item })
                continue;

            var center = rect.Box.Min + (rect.Size - item.Size) * Alignment + item.Size / 2;
            center[along] = edge + forward * item.Size[along] / 2;
            edge += forward * (item.Size[along] + Spacing);
            var position = center - item.Box.Center;
            if (item.Node.LocalPosition != position)
                item.Node.LocalPosition = position;
        }
    }

    float MeasureLine()
    {
        float length = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { Active: true, Rect: { } item })
                length += item.Size[(int)Axis] + Spacing;
        return MathF.Max(0, length - Spacing) + 2 * Padding;
    }
}
