using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kestrovar.Desktop;

/// <summary>Paints a draw list into the window, with bars round it.</summary>
sealed class Painter : IDisposable
{
    static readonly Xna.Color Bars = new(0x24, 0x16, 0x1e);

    readonly GraphicsDevice _device;
    readonly QuadBatch _batch;
    readonly SheetTextures _sheets;
    readonly TextPainter _text;
    readonly BlurChain _blur;

    public Painter(GraphicsDevice device, SheetReader sheets)
    {
        _device = device;
        _batch = new(device);
        _sheets = new(device, sheets);
        _text = new(device, _batch);
        _blur = new(device, _batch);
    }

    /// <param name="target">None for the window itself.</param>
    public void Paint(DrawList list, RenderTarget2D? target = null)
    {
        var bounds = target?.Bounds ?? _device.PresentationParameters.Bounds;
        var box = new Letterbox(bounds.Width, bounds.Height);
        float pixelsPerUnit = box.Width / Screen.View.Width;
        _sheets.Refresh(box.Width);

        Texture2D? blurred = null;
        if (list.BlurredCommands > 0)
        {
            _blur.Begin();
            Paint(list, ..list.BlurredCommands, pixelsPerUnit);
            blurred = _blur.End();
        }

        _device.SetRenderTarget(target);
        _device.Clear(Bars);
        _batch.Begin(new Viewport(box.Left, box.Top, box.Width, box.Height));
        if (blurred is not null)
            _batch.Fill(blurred);
        Paint(list, list.BlurredCommands.., pixelsPerUnit);
    }

    public void Dispose()
    {
        _blur.Dispose();
        _text.Dispose();
        _sheets.Dispose();
        _batch.Dispose();
    }

    void Paint(DrawList list, Range commands, float pixelsPerUnit)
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
            else
            {
                _batch.Add(_sheets.For(command.Sheet), list.Vertices.Slice(command.First, command.Count), command.Additive);
            }
        }
        _batch.Flush();
    }
}
