namespace Kestrovar.Engine;

/// <summary>The opacity and the clipping box (in world space) that apply to whatever is drawn next.</summary>
public readonly record struct DrawState(float Opacity, Box Clip)
{
    public static DrawState Plain => new(1, Screen.View);

    /// <summary>The state for an object of a canvas and everything below it.</summary>
    public DrawState Within(Node node)
    {
        var state = this;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsLive: true } and IDrawModifier modifier)
                state = modifier.Modify(state);
        return state;
    }
}
