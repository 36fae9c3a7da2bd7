/*
 * Hands an engine a small stage before starting it, then reads the screen, pointer, typeface and
 * keys back through the static classes.
 */
namespace Kestrovar.Tests;

/// <summary>An engine takes the screen, the typeface and the keys from the stage that it is handed, and has none of its own.</summary>
public sealed class StageTests : IDisposable
{
    static readonly Stage Small = new(new ScreenShape(720, 1280, Dpi: 320, PixelsPerUnit: 40), Typefaces.ExtraBold)
    {
        BackKey = Key.Enter,
        ShakeKey = Key.Tab,
    };

    readonly Headless _engine = new() { Stage = Small };

    public StageTests() => _engine.Start();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheScreenAndTheTypefaceAreTheStages()
    {
        // At 40 pixels a unit, 720 by 1280 is a view of 18 by 32. Pixel (400, 560) is 40 and -80
        // from the middle, hence (1, -2).
        Assert.Equal((new Vector2(720, 1280), new Vector2(18, 32), 320f), (Screen.Size, Screen.View.Size, Screen.Dpi));
        Assert.Equal((Screen.Size / 2, new Vector2(1, -2)), (Input.Pointer, Screen.ToWorld(new(400, 560))));
        Assert.Same(Typefaces.ExtraBold, new Text().Font);
    }

    [Fact]
    public void OnlyTheStagesKeysShakeAndCloseATakeover()
    {
        var front = Takeover.Begin("Front");
        // Space and Escape are not this stage's keys, so the takeover stays and the acceleration
        // remains zero.
        _engine.Runtime.Input.KeyDown(Key.Space);
        _engine.Hit(Key.Escape);
        Assert.Equal((true, 0f), (front.Exists, Input.Acceleration.X));

        _engine.Runtime.Input.KeyDown(Key.Tab);
        _engine.Hit(Key.Enter);
        Assert.Equal((false, 2f), (front.Exists, MathF.Abs(Input.Acceleration.X)));
    }
}
