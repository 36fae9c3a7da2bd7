namespace Kestrovar.Engine;

/// <summary>Fades its object and everything below it. What has faded out altogether takes no presses.</summary>
public sealed class OpacityGroup : Component, IDrawModifier
{
    public float Opacity { get; set; } = 1;

    public DrawState Modify(DrawState state) => state with { Opacity = state.Opacity * Math.Clamp(Opacity, 0, 1) };
}
