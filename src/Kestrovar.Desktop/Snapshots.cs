using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>Paints draw lists into PNG files exactly as the window would. It needs a display, but shows nothing on it.</summary>
public sealed class Snapshots : IDisposable
{
    readonly GameWindow _window;
    readonly Painter _painter;
    readonly RenderTarget2D _target;

    /// <exception cref="StartupException">There is no display.</exception>
    /// <param name="screen">The screen of the game that is to be painted.</param>
    public Snapshots(ScreenShape screen, int width)
    {
        Display.Require();
        _window = GameWindow.Open(screen, new SheetReader(), forStills: true);
        _painter = _window.Painter;
        _target = new(_window.GraphicsDevice, width, width * screen.Height / screen.Width);
    }

    public void Save(DrawList list, string file)
    {
        _painter.Paint(list, _target);
        _window.GraphicsDevice.SetRenderTarget(null);
        using var stream = File.Create(file);
        _target.SaveAsPng(stream, _target.Width, _target.Height);
    }

    public void Dispose()
    {
        _target.Dispose();
        _window.Dispose();
    }
}
