namespace Kestrovar.Engine;

/// <summary>A component that draws. Inside a canvas its place in the tree decides when; elsewhere its layer and order.</summary>
public abstract class Renderer : Component
{
    public SortingLayer Layer { get; set; } = SortingLayer.Default;
    public int Order { get; set; }

    internal int DrawIndex { get; set; }

    /// <summary>Takes the renderer's pixels to world space, whether it stands in the world or in a canvas.</summary>
    protected Matrix3x2 PixelsToWorld =>
        Node.Canvas is null ? Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * Node.LocalToWorld : Node.LocalToWorld;

    protected internal abstract void Draw(DrawList list);

    protected override void Activated() => Runtime.Current.Renderers.Add(this);

    protected override void Deactivated() => Runtime.Current.Renderers.Remove(this);
}
