using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>The curved way on which a prize flies to whoever earned it.</summary>
public readonly record struct Arc(Vector2 Start, Vector2 End, Vector2 Control)
{
    /// <summary>The distance as the crow flies, which is what sets the flight time.</summary>
    public float Span => Vector2.Distance(Start, End);

    /// <summary>Bends towards the point at a share of the way, raised by <paramref name="lift"/> times that far.</summary>
    public static Arc Lobbed(Vector2 start, Vector2 end, float share, float lift)
    {
        var ahead = (end - start) * share;
        return new(start, end, start + ahead + new Vector2(0, ahead.Length() * lift));
    }

    public Vector2 At(float t) => MathHelper.GetPositionWithBezier(new(Start, 0), new(Control, 0), new(End, 0), t).AsVector2();
}
