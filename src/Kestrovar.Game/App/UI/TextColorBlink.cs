namespace Kestrovar.UI;

/// <summary>Swings a text between its own colour and another.</summary>
public sealed class TextColorBlink(Text text) : Component
{
    Color _originColor = Color.White;

    public Color Color { get; init; } = Color.White;

    /// <summary>Swings a second; there and back are two.</summary>
    public float Speed { get; init; } = 4;

    protected override void FirstFrame() => _originColor = text.Color;

    protected override void Frame() => text.Color = Color.Lerp(_originColor, Color, Vectors.PingPong(Time.Now * Speed));
}
