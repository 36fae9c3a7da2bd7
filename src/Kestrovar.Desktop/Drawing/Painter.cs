using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kestrovar.Desktop;

/// <summary>Paints a draw list into the window, with bars round it.</summary>
sealed class Painter : IDisposable
{
    // Up to about half the game's own width the half-size sheets are sharp enough for everything.
    const int WidestScreenForHalves = 640;

    // In a wider window, the fewest half-size texels that a pixel should get.
    const float LeastTexelsPerPixel = 0.85f;

    static readonly Xna.Color Bars = new(0x24, 0x16, 0x1e);

    readonly GraphicsDevice _device;
    readonly ScreenShape _screen;
    readonly QuadBatch _batch;
    readonly SheetTextures _sheets;
    readonly SharpSheets _sharpSheets;
    readonly TextPainter _text;

    // Made for the first popup, which is never in the first picture.
    BlurChain? _blur;

    /// <param name="forStills">Every picture must be sharp at once, however long that takes.</param>
    /// <param name="screen">The game's screen, which the painter fits into the window.</param>
    public Painter(GraphicsDevice device, SheetReader sheets, ScreenShape screen, bool forStills = false)
    {
        _device = device;
        _screen = screen;
        _batch = new(device, screen);
        _sheets = new(device, sheets);
        _sharpSheets = new(device, waits: forStills);
        _text = new(device, _batch);
    }

    /// <param name="target">None for the window itself.</param>
    public void Paint(DrawList list, RenderTarget2D? target = null)
    {
        var bounds = target?.Bounds ?? _device.PresentationParameters.Bounds;
        var box = new Letterbox(_screen, bounds.Width, bounds.Height);
        float pixelsPerUnit = box.Width / _screen.View.Width;
        _sheets.Refresh();
        _sharpSheets.Refresh();

        Texture2D? blurred = null;
        if (list.BlurredCommands > 0)
        {
            _blur ??= new(_device, _batch, _screen);
            _blur.Begin();
            Paint(list, ..list.BlurredCommands, pixelsPerUnit, sharp: false);
            blurred = _blur.End();
        }

        _device.SetRenderTarget(target);
        _device.Clear(Bars);
        _batch.Begin(new Viewport(box.Left, box.Top, box.Width, box.Height));
        if (blurred is not null)
            _batch.Fill(blurred);
        Paint(list, list.BlurredCommands.., pixelsPerUnit, sharp: box.Width > WidestScreenForHalves);
    }

    public void Dispose()
    {
        _blur?.Dispose();
        _text.Dispose();
        _sharpSheets.Dispose();
        _sheets.Dispose();
        _batch.Dispose();
    }

    void Paint(DrawList list, Range commands, float pixelsPerUnit, bool sharp)
    {
        foreach (ref readonly var command in list.Commands[commands])
        {
            if (!_batch.ClipTo(command.Clip))
                continue;

            if (command.Kind == DrawKind.Text)
            {
                foreach (ref readonly var run in list.Texts.Slice(command.First, command.Count))
                    _text.Paint(run, pixelsPerUnit);
            }
            else if (sharp && command.Sheet is { } sheet)
            {
                PaintSharp(sheet, list.Vertices.Slice(command.First, command.Count), pixelsPerUnit);
            }
            else
            {
                _batch.Add(_sheets.For(command.Sheet), list.Vertices.Slice(command.First, command.Count));
            }
        }
        _batch.Flush();
    }

    /// <summary>Takes each quad from the full-size sheet if it is shown too large for the half-size one.</summary>
    void PaintSharp(Sheet sheet, ReadOnlySpan<Vertex> quads, float pixelsPerUnit)
    {
        var half = _sheets.For(sheet);
        for (; quads is [var first, var second, ..]; quads = quads[4..])
        {
            float texels = ((second.Uv - first.Uv) * new Vector2(half.Width, half.Height)).Length();
            float pixels = Vector2.Distance(first.Position, second.Position) * pixelsPerUnit;
            var full = texels < pixels * LeastTexelsPerPixel ? _sharpSheets.For(sheet) : null;
            _batch.Add(full ?? half, quads[..4]);
        }
    }
}
