/*
 * Covers a recording game node with a takeover, or sends the app to the background, and checks
 * which clocks, tweens, timers, sounds and hooks go on. A takeover holds back the game's frames
 * and even Time.Real, but nodes below it move, and pause and quit hooks still reach the game. In
 * the background the clocks stand too, and real timers advance by an explicit call.
 */
namespace Kestrovar.Tests;

/// <summary>What stands still, and what goes on, while something covers the game.</summary>
public sealed class TakeoverTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();
    readonly List<string> _calls = [];
    readonly HookRecorder _game;

    public TakeoverTests() => _game = new Node("Game").Attach(new HookRecorder("", _calls));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheGameStandsStillButHearsOfPauseAndQuit()
    {
        bool waited = false;
        _game.After(1, () => waited = true);
        _game.Node.ScaleTo(2, 1).Unscaled();
        var front = Takeover.Begin("Front").Child("Card");
        front.ScaleTo(2, 1);
        _engine.Step();
        var before = (Time.Real, _game.Node.LocalScale);
        _calls.Clear();

        // Three seconds are more than the wait and both tweens need, so what has not moved was
        // held back, the unscaled tween included.
        _engine.Pass(3);
        Assert.Equal((before, false), ((Time.Real, _game.Node.LocalScale), waited));
        Assert.Equal(2, front.LocalScale.X);

        _engine.LoseFocus();
        _engine.RegainFocus();
        _engine.Quit();
        Assert.Equal(["paused", "resumed", "quitting"], _calls);
    }

    [Fact]
    public void InTheBackgroundOnlyTheRealTimersRunOnOneCountWithTheForeground()
    {
        int runs = 0;
        RealTimer? timer = null;
        timer = RealTimer.Start(1, () =>
        {
            if (++runs == 4)
                timer!.Stop();
        });
        _engine.Pass(0.5);
        Assert.Equal(0, runs);

        // The spell crosses the pause on one rhythm: half a second here and a quarter there make no second yet.
        _engine.LoseFocus();
        var before = (Time.Real, Time.Now, _calls.Count);
        _engine.PassInBackground(TimeSpan.FromSeconds(0.25));
        Assert.Equal(0, runs);
        _engine.PassInBackground(TimeSpan.FromSeconds(0.25));
        Assert.Equal(1, runs);
        // The timer has just come to 1 second; 1.5 more make 2.5, which passes one more whole
        // second and leaves half a second over. The 0.5 in the foreground below completes the
        // third.
        _engine.PassInBackground(TimeSpan.FromSeconds(1.5));
        Assert.Equal(2, runs);
        Assert.Equal(before, (Time.Real, Time.Now, _calls.Count));

        _engine.RegainFocus();
        _engine.Pass(0.5);
        Assert.Equal(3, runs);

        // A long sleep of the host is one run, and a stopped timer runs no more.
        _engine.LoseFocus();
        _engine.Runtime.PassInBackground(TimeSpan.FromSeconds(10));
        Assert.Equal(4, runs);
        _engine.RegainFocus();
        _engine.Pass(3);
        Assert.Equal(4, runs);
    }

    [Fact]
    public void SoundWaitsForBothTheFocusAndTheEndOfTheTakeover()
    {
        _game.Node.Attach(new SoundSource { Clip = Resources.FindSound(C.AudioIds.Music.MainMenu), Loop = true }).Play();
        Takeover.Begin("Front");
        _engine.Step();
        _engine.LoseFocus();
        // Focus is back but the takeover still stands, so the music stays silent until Escape
        // closes it.
        _engine.RegainFocus();
        Assert.Empty(_engine.Audio.Audible);

        _engine.Hit(Key.Escape);
        Assert.Single(_engine.Audio.Audible);
    }

    [Fact]
    public void TheGameSeesItsTouchEndAndNeverTheEscapeThatFreesIt()
    {
        List<(TouchPhase, bool)> seen = [];
        _engine.Press(Vector2.Zero);
        _game.OnHook = hook =>
        {
            if (hook == "frame")
                seen.Add((Input.Touch, Input.WasPressed(Key.Escape)));
        };

        var front = Takeover.Begin("Front");
        _engine.Hit(Key.Escape, frames: 3);

        Assert.False(front.Exists);
        // The game's frames resume with the held touch shown as ended, then as none. Escape closed
        // the takeover, yet neither frame sees it pressed.
        Assert.Equal([(TouchPhase.Ended, false), (TouchPhase.None, false)], seen);
    }
}
