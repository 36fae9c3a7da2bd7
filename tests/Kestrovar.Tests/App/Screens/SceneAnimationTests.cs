/*
 * Runs each kind of screen animation through opening and closing, and checks that the panel ends
 * at its proper place, size and opacity. The constructor declares three extra screens, each with
 * its own animation on an equal panel, beside those that the probe game already has. Notices
 * recorded by the game show when a screen counts as shown or closed.
 */
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Tests;

/// <summary>The ways in which screens come and go.</summary>
public sealed class SceneAnimationTests : IDisposable
{
    static readonly Vector2 PanelSize = new(800, 600);

    readonly ProbeGame _game = new();

    public SceneAnimationTests()
    {
        _game.Declare("Slide", scene => Panel(scene, _ => new SceneCanvasAnimation()));
        _game.Declare("Clips", scene => Panel(scene, panel =>
        {
            // The first clip scales the panel from 0 to 1 over a length of 2, so time 1 gives 0.5;
            // the second scales it back from 1 to 0.
            panel.Attach(new ClipPlayer(
                new Clip("Show", 2, time => panel.LocalScale = new(time / 2)),
                new Clip("Hide", 1, time => panel.LocalScale = new(1 - time))));
            return new SceneLegacyAnimation();
        }));
        _game.Declare("Spin", scene => Panel(scene, panel => new MorviSceneAnimationUnlockEnemies
        {
            Bg = panel.Rect!,
            CanvasGroup = panel.ScreenOpacity(),
            Glow = panel.Child("Glow"),
            ParticleLight = panel.Child("Light"),
        }));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A time scale of 0 demands that the animation runs in a paused game; Spin alone is given
    /// running time here.
    /// </summary>
    [Theory]
    [InlineData("Scroll", 0)]
    [InlineData("Page", 0)]
    [InlineData("Slide", 0)]
    [InlineData("Clips", 0)]
    [InlineData("Spin", 1)]
    public void EveryAnimationEndsInPlaceAndReportsOnceEachWay(string name, float timeScale)
    {
        TimeScaler.Register(timeScale);
        // The last round animates again after a plain one, so a scale or opacity left over from an
        // earlier closing would show.
        foreach (var animated in new[] { true, false, true })
        {
            SceneManager.View(name, hasAnimation: animated);
            // One frame before the animation wait is over, only a screen opened without animation
            // may have reported itself shown.
            _game.Step(ControllerSupporter.WAIT_ANIM_FRAME - 1);
            Assert.Equal(!animated, _game.Notices.Contains($"{name} shown"));
            _game.Pass(1);

            var panel = _game.Find($"{name}Button").Parent!;
            // Half the size is the upper corner of a box centred on the origin: (400, 300) pixels
            // for a panel, converted to world units.
            var size = (name == "Page" ? Screen.Size : PanelSize) / Screen.PixelsPerUnit;
            Assert.Equal(0, Vector2.Distance(size / 2, panel.Rect!.WorldBox.Max), 0.001);
            Assert.Equal(1, panel.ScreenOpacity().Opacity);

            SceneManager.Close(animated);
            // An animated closing has only begun here, so the panel is still active; a plain one
            // has already hidden it.
            Assert.Equal(animated, panel.ActiveInTree);
            _game.Pass(1);
            Assert.Equal([$"{name} open", $"{name} close"], _game.TakeNotices().Where(IsLastNotice));
            Assert.True(_game.IsShieldDown);
        }
    }

    [Fact]
    public void TheSpinIsSkippedWhenItsPopupClosesInAPausedGame()
    {
        _game.Open("Spin");
        TimeScaler.Register(0);

        _game.Back();

        Assert.Contains("Spin hidden", _game.Notices);
    }

    [Fact]
    public void WithoutAFadeTimeABaseSceneIsStillShown()
    {
        SceneManager.SceneFadeTime = 0;

        SceneManager.Scene("Hall", clearAll: true);
        // A single frame has to be enough when there is no fade to wait for.
        _game.Step();

        Assert.Equal("Hall open", _game.Notices[^1]);
        Assert.True(_game.IsShieldDown);
    }

    static bool IsLastNotice(string notice) => notice.EndsWith("open") || notice.EndsWith("close");

    static Node Panel(Scene scene, Func<Node, SceneAnimation> animation)
    {
        var panel = scene.PopupCanvas().Child("Panel");
        panel.Attach(new Rect { Size = PanelSize });
        panel.Attach(animation(panel));
        return panel;
    }
}
