namespace Kestrovar.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. Screen points are pixels from the bottom left.</summary>
public static class Screen
{
    public static int Width => Shape.Width;
    public static int Height => Shape.Height;
    public static float Dpi => Shape.Dpi;
    public static float PixelsPerUnit => Shape.PixelsPerUnit;

    public static Vector2 Size => Shape.Size;

    /// <summary>What the camera shows, in world units.</summary>
    public static Box View => Shape.View;

    static ScreenShape Shape => Runtime.Current.Options.Stage.Screen;

    public static Vector2 ToWorld(Vector2 screenPoint) => Shape.ToWorld(screenPoint);

    public static Vector2 FromWorld(Vector2 worldPoint) => Shape.FromWorld(worldPoint);
}
