namespace Kestrovar;

/// <summary>Marks what is written on a paper scroll, and fades it in as the scroll opens.</summary>
public sealed class PaperRoll(Rect background) : Component, IDrawModifier
{
    /// <summary>The share of the scroll that is open before anything can be read.</summary>
    const float Blank = 0.15f;

    readonly Vector2 _openSize = background.Size;

    /// <summary>The paper between the rollers: resize it to roll and unroll the scroll.</summary>
    public Rect Background => background;

    /// <summary>The object that holds the whole scroll.</summary>
    public Node Holder => background.Node.Parent!;

    public DrawState Modify(DrawState state)
    {
        var open = background.Size / _openSize;
        return state with { Opacity = state.Opacity * Math.Clamp((MathF.Min(open.X, open.Y) - Blank) * 2, 0, 1) };
    }
}
