using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>Paints draw lists into PNG files exactly as the window would. It needs a display, but shows nothing on it.</summary>
public sealed class Snapshots : IDisposable
{
    readonly GameWindow _window;
    readonly Painter _painter;
    readonly RenderTarget2D _target;

    /// <exception cref="StartupException">There is no display.</exception>
    public Snapshots(int width)
    {
        Display.Require();
        _window = GameWindow.Open(new SheetReader(), forStills: true);
        _painter = _window.Painter;
        _target = new(_window.GraphicsDevice, width, width * Screen.Height / Screen.Width);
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
