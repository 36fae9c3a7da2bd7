using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>Paints draw lists into PNG files exactly as the window would. It needs a display, but shows nothing on it.</summary>
public sealed class Snapshots : IDisposable
{
    readonly GameWindow _window;
    readonly SheetReader _sheets;
    readonly int _width;
    (Painter Painter, RenderTarget2D Target)? _canvas;

    /// <exception cref="StartupException">There is no display.</exception>
    public Snapshots(int width)
    {
        Display.Require();
        _window = GameWindow.Open();
        _sheets = new SheetReader();
        _width = width;
    }

    /// <summary>Paints what a game drew; that game must still be running.</summary>
    public void Save(DrawList list, string file)
    {
        // Painting follows the screen of the running game, so it is made with the first picture.
        _canvas ??= (new(_window.GraphicsDevice, _sheets, forStills: true),
            new(_window.GraphicsDevice, _width, _width * Screen.Height / Screen.Width));
        var (painter, target) = _canvas.Value;
        painter.Paint(list, target);
        _window.GraphicsDevice.SetRenderTarget(null);
        using var stream = File.Create(file);
        target.SaveAsPng(stream, target.Width, target.Height);
    }

    public void Dispose()
    {
        _canvas?.Target.Dispose();
        _canvas?.Painter.Dispose();
        _window.Dispose();
    }
}
