/*
 * Drives an engine by hand, frame by frame, and checks what it runs, in which order and on which
 * clock. Recorders append their hooks to the shared _calls list, and routines, posted actions and
 * scene builders add entries of their own. Outside a scene builder a recorder is created and
 * activated as it is attached, so entries can precede the first step. A step is a sixtieth of a
 * second: thirty finish a wait of half a second, twenty-nine do not.
 */
using System.Collections;

namespace Kestrovar.Tests;

/// <summary>Hooks, routines, scenes and the clocks.</summary>
public sealed class FrameTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();
    readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AFrameRunsItsStagesInOrder()
    {
        // This step comes before the probe exists, so the list below covers one later frame, in
        // which a single fixed step falls.
        _engine.Step();
        var probe = Probe("");
        probe.Run(Steps());
        _engine.Runtime.Post(() => _calls.Add("posted"));
        _engine.Step();

        Assert.Equal(
            ["created", "activated", "at once", "posted", "first", "fixed", "frame", "routine", "end of frame"], _calls);

        IEnumerator Steps()
        {
            _calls.Add("at once");
            yield return null;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end of frame");
        }
    }

    [Fact]
    public void HooksMaySwitchAndDestroyObjectsAndMayFail()
    {
        var (a, b, c) = (Probe("a"), Probe("b"), Probe("c"));
        a.OnHook = hook =>
        {
            if (hook != "frame")
                return;
            // Deactivation takes hold at once, so b gets no frame, while destruction waits: c
            // still has its frame and is taken down after it.
            b.Node.Active = false;
            c.Node.Destroy();
            throw new InvalidOperationException("on purpose");
        };
        _engine.ToleratesErrors = true;
        _engine.Step();

        Assert.Equal(["a frame", "b deactivated", "c frame", "c deactivated", "c destroyed"],
            _calls.SkipWhile(call => call != "a frame"));
        Assert.False(c.Exists);
        Assert.Contains("on purpose", Assert.Single(_engine.Log.Errors));
    }

    [Fact]
    public void ASceneLoadedAloneIsCreatedOnceWiredAndSparesOnlyKeptObjects()
    {
        var (gone, kept) = (new Node("gone"), new Node("kept"));
        kept.KeepAcrossLoads();
        SceneLoader.Register("Next", scene =>
        {
            // Attached first and to the root, this recorder is still created after the child's,
            // because of Last. No hook runs until the builder returns, hence "built" at the head
            // of the list.
            scene.Root.Attach(new HookRecorder("last", _calls) { Last = true });
            scene.Root.Child("child").Attach(new HookRecorder("child", _calls));
            var hidden = scene.Root.Child("hidden");
            hidden.Attach(new HookRecorder("hidden", _calls));
            hidden.Active = false;
            _calls.Add("built");
        });

        SceneLoader.LoadAlone("Next");
        Assert.Empty(_calls);
        _engine.Step();

        Assert.Equal(["built", "child created", "child activated", "last created", "last activated"], _calls.Take(5));
        Assert.Equal((false, true), (gone.Exists, kept.Exists));
    }

    [Fact]
    public void TimeScaleZeroStopsGameTimeButNotRealTime()
    {
        var probe = Probe("");
        var game = probe.After(0.5f, () => { });
        var real = probe.Run(Wait.RealSeconds(0.5f).Then(() => { }));
        Time.Scale = 0;
        _engine.Step(30);
        Assert.Equal((false, true), (game.IsDone, real.IsDone));
        Assert.DoesNotContain("fixed", _calls);

        Time.Scale = 1;
        _engine.Step(29);
        Assert.False(game.IsDone);
        _engine.Step();
        Assert.True(game.IsDone);
        // With the 30 frames before, this makes 61 at scale one, about 1.017 seconds, which hold
        // 50 fixed steps.
        _engine.Step(31);
        Assert.Equal(50, _calls.Count(call => call == "fixed"));
    }

    [Fact]
    public void RoutinesNestAndEndWithTheirOwner()
    {
        var probe = Probe("");
        var seen = new List<int>();
        probe.Run(Outer());
        _engine.Step(2);
        probe.Node.Active = false;
        probe.Node.Active = true;
        // Five frames are 0.083 seconds, longer than the wait of 0.05, so a routine that outlived
        // the switch would have added 3.
        _engine.Step(5);

        Assert.Equal([1, 2], seen);

        IEnumerator Outer()
        {
            yield return Wait.Seconds(0).Then(() => seen.Add(1));
            yield return probe.After(0, () => seen.Add(2));
            yield return Wait.Seconds(0.05f);
            seen.Add(3);
        }
    }

    [Fact]
    public void InTheBackgroundThereAreNoFramesAndAHeldTouchIsCut()
    {
        _engine.Press(Vector2.Zero);
        Probe("");
        _engine.LoseFocus();
        _engine.Step(10);
        _engine.RegainFocus();
        Assert.Equal(["created", "activated", "paused", "resumed"], _calls);

        _engine.Step();
        Assert.Equal((TouchPhase.Ended, true), (Input.Touch, Input.TouchWasCut));
    }

    [Fact]
    public void ClicksInsideOneFrameAreDealtOutPhaseByPhase()
    {
        var input = _engine.Runtime.Input;
        input.Press();
        input.MovePointer(new(10, 10));
        input.Release();
        input.Press();
        input.Release();

        // The query is lazy: its six steps run while the assertion's spread reads it, and reading
        // it twice would step twelve frames.
        var phases = Enumerable.Range(0, 6).Select(_ =>
        {
            _engine.Step();
            return Input.Touch;
        });
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended, TouchPhase.None],
            [.. phases]);
    }

    HookRecorder Probe(string name) => new Node(name).Attach(new HookRecorder(name, _calls));
}
