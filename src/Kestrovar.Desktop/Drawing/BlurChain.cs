using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>Blurs without a shader, by drawing down through smaller render targets and up again.</summary>
sealed class BlurChain(GraphicsDevice device, QuadBatch batch, ScreenShape screen) : IDisposable
{
    // Sizes that are not multiples of each other keep the texel grid from showing.
    readonly RenderTarget2D[] _steps =
        [.. new[] { 4, 8, 12, 10, 7, 4 }.Select(n => new RenderTarget2D(device, screen.Width / n, screen.Height / n))];

    /// <summary>What is drawn from here to <see cref="End"/> is blurred.</summary>
    public void Begin() => DrawInto(_steps[0]);

    public Texture2D End()
    {
        for (int i = 1; i < _steps.Length; i++)
        {
            DrawInto(_steps[i]);
            batch.Fill(_steps[i - 1]);
        }
        return _steps[^1];
    }

    public void Dispose()
    {
        foreach (var step in _steps)
            step.Dispose();
    }

    void DrawInto(RenderTarget2D target)
    {
        device.SetRenderTarget(target);
        device.Clear(Microsoft.Xna.Framework.Color.Black);
        batch.Begin(new Viewport(target.Bounds));
    }
}
