namespace Kestrovar.Engine;

/// <summary>A picture or a text that is drawn in its object's <see cref="Engine.Rect"/>.</summary>
public abstract class Visual : Renderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps presses inside the rectangle from whatever lies below, even when its colour is clear.</summary>
    public bool TakesPresses { get; set; }

    public Rect Rect => Node.Require<Rect>();
}
