/*
 * Moves a headless engine on by frames with Step, or by seconds with Pass, and checks where tweens
 * and clips stand at set moments. The numbers rest on 60 frames a second, so a tween of half a
 * second ends on its 30th frame. Callbacks count in _completions, which shows both that an end was
 * reported and that it was not reported twice.
 */
namespace Kestrovar.Tests;

/// <summary>Tweens, their eases, and the clip player.</summary>
public sealed class TweenTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();
    readonly Node _node = new("Thing");
    int _completions;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void EasesOutAndCompletesOnTimeEvenWhileInactive()
    {
        _node.Active = false;
        _node.MoveTo(new(8, 0), 0.5f).Then(() => _completions++);
        _engine.Step(15);
        // Half the time has passed, but three quarters of the way: 1 - (1 - 0.5)² = 0.75, and 0.75
        // × 8 = 6.
        Assert.Equal(6, _node.Position.X, 3);
        _engine.Step(14);
        Assert.Equal(0, _completions);
        _engine.Step();
        Assert.Equal((8, 1), (_node.Position.X, _completions));
        _engine.Pass(1);
        Assert.Equal(1, _completions);
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("target")]
    [InlineData("destruction")]
    public void EndsWithoutCompletingWhenKilledBy(string cause)
    {
        var tween = _node.MoveTo(new(8, 0), 0.5f).Then(() => _completions++);
        // Belongs to a child, so killing the node's own tweens must leave it running, while
        // destroying the node ends it too.
        var bystander = _node.Child("Child").ScaleTo(2, 0.5f);
        _engine.Step(5);
        Action kill = cause switch { "handle" => tween.Kill, "target" => _node.KillTweens, _ => _node.Destroy };
        kill();
        _engine.Step();
        var stoppedAt = _node.Position;
        Assert.Equal(cause == "destruction", bystander.IsDone);
        _engine.Pass(1);
        // On a killed tween this must neither jump to the destination nor report completion.
        tween.Complete();
        Assert.Equal((stoppedAt, 0), (_node.Position, _completions));
    }

    [Fact]
    public void OnlyUnscaledTweensRunInAPausedGameAndAPausedTweenWaits()
    {
        Time.Scale = 0;
        var shown = new List<int>();
        var countdown = Tween.Count(_node, 3, 0, 3, shown.Add).Delayed(0.5f).Unscaled();
        var move = _node.MoveTo(Vector2.One, 0.1f);
        _engine.Pass(0.5);
        Assert.Empty(shown);
        _engine.Pass(3);
        Assert.True(countdown.IsDone);
        // Half a second of delay and three of counting fill the 3.5 seconds passed. Distinct is
        // needed because a number may be shown on several frames.
        Assert.Equal([3, 2, 1, 0], shown.Distinct());

        Time.Scale = 1;
        move.Pause();
        _engine.Pass(1);
        // Zero here covers both waits: 3.5 seconds at a time scale of 0, then one second paused at
        // normal scale.
        Assert.Equal(Vector2.Zero, _node.Position);
        move.Resume();
        _engine.Pass(0.1);
        Assert.Equal(Vector2.One, _node.Position);
    }

    [Fact]
    public void ACompletionMayKillAndStartTweensAndMayFail()
    {
        _engine.ToleratesErrors = true;
        _node.ScaleTo(2, 0.1f).Then(() =>
        {
            // Kills the move, which is due at the same moment, so its completion is never counted.
            // The scaling to 3 begins after the kill and survives, even though the callback then
            // throws.
            _node.KillTweens();
            _node.ScaleTo(3, 0.1f);
            throw new InvalidOperationException();
        });
        _node.MoveTo(Vector2.One, 0.1f).Then(() => _completions++);
        _engine.Pass(0.2);
        Assert.Equal((new Vector2(3), 0), (_node.LocalScale, _completions));
        Assert.Single(_engine.Log.Errors);
    }

    [Fact]
    public void ALoopTurnsUntilItIsCompleted()
    {
        var spin = _node.RotateBy(-360, 2).Eased(Ease.Linear).Looped();
        _engine.Pass(4.5);
        // 4.5 seconds are two whole turns of 2 seconds and a quarter of the third: -360 / 4 = -90.
        Assert.Equal(-90, _node.LocalRotation, 2);
        spin.Complete();
        _engine.Pass(1);
        Assert.Equal(-360, _node.LocalRotation);
    }

    [Fact]
    public void AJumpArcsAndOverlappingPunchesLeaveTheScaleAsItWas()
    {
        _node.JumpTo(new(4, 0), 1, 0.5f);
        _node.PunchScale(new(0.2f), 0.5f);
        _engine.Step(6);
        // A tenth of a second in, the punch stands at its full strength, 1 + 0.2.
        Assert.Equal(1.2f, _node.LocalScale.X, 3);
        _node.PunchScale(new(-0.2f), 0.25f);
        _node.PunchScale(new(0.1f), 1, 5, 0.1f);
        _engine.Step(9);
        // Halfway through the jump: half of the 4 across, and the full height of 1.
        Assert.Equal(new(2, 1), _node.Position);
        _engine.Pass(1);
        Assert.Equal((new Vector2(4, 0), Vector2.One), (_node.Position, _node.LocalScale));
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 1000; i++)
                Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.006f, 0.006f);
    }

    [Fact]
    public void AClipPlaysAtItsSpeedInAPausedGameAndItsEndMayStartAnother()
    {
        Time.Scale = 0;
        float alpha = -1;
        var player = _node.Attach(new ClipPlayer(
            new("Out", 1, time => alpha = time) { Speed = 4 },
            new Clip("In", 1, time => alpha = 1 - time).At(0.5f, () => _completions++)));
        player["Out"].At(1, () => player.Play("In")).At(1, () => Assert.Fail("The clip was replaced."));
        // Sampling sets the alpha to 1 - 1 = 0 but must not fire the event at 0.5.
        player["In"].Sample(1);
        Assert.Equal((0, 0), (alpha, _completions));

        player.Play("Out");
        // At speed 4 the one-second clip lasts 15 frames. Its first end event starts "In", whose
        // alpha begins at 1, and the second event at the same time must then not fire.
        _engine.Step(15);
        Assert.Equal(("In", 1), (player.Playing?.Name, alpha));
        _engine.Pass(1);
        Assert.Equal((null, 0, 1), (player.Playing, alpha, _completions));
    }
}
