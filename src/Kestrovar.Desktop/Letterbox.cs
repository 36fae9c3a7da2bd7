namespace Kestrovar.Desktop;

/// <summary>Where the game's 9:16 screen lies in a window of any shape, in the window's pixels from its top left.</summary>
readonly struct Letterbox
{
    readonly Vector2 _screenSize;

    public Letterbox(ScreenShape screen, int windowWidth, int windowHeight)
    {
        _screenSize = screen.Size;
        float scale = MathF.Min(windowWidth / (float)screen.Width, windowHeight / (float)screen.Height);
        Width = Math.Max(1, (int)MathF.Round(screen.Width * scale));
        Height = Math.Max(1, (int)MathF.Round(screen.Height * scale));
        Left = (windowWidth - Width) / 2;
        Top = (windowHeight - Height) / 2;
    }

    public int Left { get; }
    public int Top { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>A point in the bars lies outside the screen: it still aims, but presses nothing.</summary>
    public Vector2 ToScreen(int x, int y) => new Vector2((x + 0.5f - Left) / Width, 1 - (y + 0.5f - Top) / Height) * _screenSize;
}
