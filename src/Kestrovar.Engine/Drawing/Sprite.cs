namespace Kestrovar.Engine;

/// <summary>Draws one picture at its own size, with its pivot on the object.</summary>
public sealed class Sprite : Renderer
{
    public Picture? Picture { get; set; }
    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(DrawList list)
    {
        if (Picture is not null)
            list.Add(Picture, PixelsToWorld, Color);
    }
}
