namespace Kestrovar.Desktop;

/// <summary>Where the game's 9:16 screen lies in a window of any shape, in the window's pixels from its top left.</summary>
readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        Width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        Height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        Left = (windowWidth - Width) / 2;
        Top = (windowHeight - Height) / 2;
    }

    public int Left { get; }
    public int Top { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>A point in the bars lies outside the screen: it still aims, but presses nothing.</summary>
    public Vector2 ToScreen(int x, int y) => new Vector2((x + 0.5f - Left) / Width, 1 - (y + 0.5f - Top) / Height) * Screen.Size;
}
