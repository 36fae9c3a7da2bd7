namespace Kestrovar.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. Screen points are pixels from the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 480;
    public const float PixelsPerUnit = 80;

    public static Vector2 Size => new(Width, Height);

    /// <summary>What the camera shows, in world units.</summary>
    public static Box View => Box.Around(Vector2.Zero, Size / PixelsPerUnit);

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint * PixelsPerUnit + Size / 2;
}
