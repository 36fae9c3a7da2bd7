namespace Kestrovar.Engine;

/// <summary>The screen that a game is laid out for, in its own pixels, and how many of them make a unit of the world.</summary>
public readonly record struct ScreenShape(int Width, int Height, float Dpi, float PixelsPerUnit)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>What the camera shows, in world units, round the origin.</summary>
    public Box View => Box.Around(Vector2.Zero, Size / PixelsPerUnit);

    public Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public Vector2 FromWorld(Vector2 worldPoint) => worldPoint * PixelsPerUnit + Size / 2;
}
