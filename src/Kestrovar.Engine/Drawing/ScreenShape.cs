namespace Kestrovar.Engine;

/// <summary>The screen that a game is laid out for, in its own pixels, and how many of them make a unit of the world.</summary>
public readonly record struct ScreenShape(int Width, int Height, float Dpi, float PixelsPerUnit)
{
    public Vector2 Size => new(Width, Height);
}
