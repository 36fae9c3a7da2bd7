namespace Kestrovar.Gameplay.Components;

/// <summary>Moves the ninja in front of or behind the block that has reached him.</summary>
public sealed class RendererOrder(Renderer renderer) : Component
{
    const int LongStep = 10;

    readonly int _initOrder = renderer.Order;

    public void Init() => renderer.Order = _initOrder;

    public void Forward(Node? obj) => place(obj, step: 1, stepAlone: LongStep);

    public void Backward(Node? obj) => place(obj, step: -1, stepAlone: -1);

    void place(Node? obj, int step, int stepAlone)
    {
        if (obj is null)
            renderer.Order += stepAlone;
        else if (obj.AllBelow<Renderer>().FirstOrDefault() is { } other)
            renderer.Order = other.Order + step;
    }
}
