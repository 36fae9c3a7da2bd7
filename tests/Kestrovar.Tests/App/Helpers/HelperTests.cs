/*
 * Checks the shared helpers against a headless engine, whose time moves only as the tests step it.
 * The engine is started anew for each test, so registered time scales and random draws do not
 * depend on a game. Chance is tested by share with a tolerance, and geometry by points worked out
 * by hand.
 */
using System.Collections;
using Kestrovar.Utils;

namespace Kestrovar.Tests;

/// <summary>The time scaler, the screen timeline, and the random and geometry helpers.</summary>
public sealed class HelperTests : IDisposable
{
    readonly Headless _engine = Headless.StartEngine();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TimeStaysPausedUntilEveryHolderLetsGo()
    {
        var pause = TimeScaler.Register(0);
        var slow = TimeScaler.Register(0.5f);
        Assert.True(TimeScaler.IsPaused());

        // Unregistering sets the holder's handle to 0, and a second call with 0 leaves the other
        // holder's 0.5 in force.
        TimeScaler.Unregister(ref pause);
        TimeScaler.Unregister(ref pause);
        Assert.Equal((0, 0.5f), (pause, Time.Scale));

        TimeScaler.Change(slow, 0.25f);
        Assert.Equal(0.25f, Time.Scale);

        TimeScaler.Unregister(ref slow);
        Assert.Equal(1, Time.Scale);
        // This compares the handle, not the scale: with nobody holding on, numbering starts at 1
        // again.
        Assert.Equal(1, TimeScaler.Register(2));
    }

    [Fact]
    public void AWrappedRoutineKeepsItsResultOrItsException()
    {
        // The wait passes through as an ordinary step; the first string yielded is the result and
        // ends the routine, so the last line must not run. A failure is stored and thrown only
        // when Value is read.
        static IEnumerator Steps(bool fail)
        {
            yield return Wait.Seconds(0.1f);
            yield return fail ? throw new IOException() : "result";
            Assert.Fail("The routine went on after its result.");
        }
        var owner = new Node("Owner").Attach(new Camera());
        var good = owner.StartCoroutine<string>(Steps(fail: false));
        var bad = owner.StartCoroutine<string>(Steps(fail: true));
        Assert.Null(good.Value);

        _engine.Until(() => good.Routine.IsDone && bad.Routine.IsDone);

        Assert.Equal("result", good.Value);
        Assert.Throws<IOException>(() => bad.Value);
    }

    [Fact]
    public void TheTimelineCountsRealTimeForItsTopScreenOnly()
    {
        var timeline = new Node("Timeline").Attach(new Timeline());
        _engine.Step();
        // Game time stands still from here, so only real time can give the counts below.
        TimeScaler.Register(0);
        timeline.AddScreen("Menu");
        _engine.Pass(1);
        timeline.AddScreen("Shop");
        _engine.Pass(2);

        Assert.Throws<InvalidOperationException>(() => timeline.AddScreen("Menu"));
        // "Shop" gets its 2 seconds and "Menu" just the 1 before it was covered, not 3. The
        // refused second "Menu" changes neither.
        Assert.Equal(2, timeline.CloseScreen("Shop"), 0.01);
        Assert.Equal(1, timeline.CloseScreen("Menu"), 0.01);
    }

    /// <summary>
    /// Weights 1, 3 and 0 give the second entry 3/4 of the draws, and weights that are all zero
    /// give equal chances. Over 4000 draws the share strays by about 0.008 as a standard deviation,
    /// so 0.03 leaves ample room.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 3 }, 1)]
    [InlineData(new[] { 1f, 3, 0 }, 0.75)]
    [InlineData(new[] { 0f, 0 }, 0.5)]
    public void WeightedChoiceFollowsTheWeights(float[] weights, double shareOfSecond) => Assert.Equal(
        shareOfSecond, Enumerable.Range(0, 4000).Count(_ => RandomHelper.WeightedChoice(weights) == 1) / 4000.0, 0.03);

    [Fact]
    public void RangesNeverReachTheirUpperBound()
    {
        // So close together that half of all draws round up.
        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal(1, XRandom.Range(1, float.BitIncrement(1))));
        // An empty range returns its lower bound rather than throwing.
        Assert.Equal(3, XRandom.Range(3, 3));
        Assert.Equal(Enumerable.Range(0, 9), RandomHelper.ShuffledIndices(9).Order());
    }

    /// <summary>
    /// Length does not matter, straight back is 180 and not -180, and a zero vector, which has no
    /// direction, counts as 90.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, -90)]
    [InlineData(-2, 0, 180)]
    [InlineData(0, 0, 90)]
    public void AnglesAreSignedCounterClockwise(float x, float y, float degrees) =>
        Assert.Equal(degrees, MathHelper.AngleTo(Vector2.UnitX, new(x, y)), 0.01);

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, -2)]
    public void ACurveBendsToTheChosenSide(bool up, float controlY)
    {
        var (start, end) = (new Vector3(5, 1, 0), new Vector3(15, 1, 0));
        // The line is 10 long, so 0.3 puts the control point 3 along it, at x = 8. At 45 degrees
        // it lies as far to the side: y = 1 + 3 = 4, or 1 - 3 = -2.
        var control = MathHelper.GetBezierControlPoint(start, end, 45, 0.3f, up);

        Assert.Equal(0, Vector3.Distance(new(8, controlY, 0), control), 0.001);
        // Halfway, the curve takes a quarter of each end and half of the control point: y is 2.5
        // or -0.5.
        Assert.Equal((controlY + 1) / 2, MathHelper.GetPositionWithBezier(start, control, end, 0.5f).Y, 0.001);
        // A position of 7 is held to 1, where the slope is twice the way from control point to
        // end.
        Assert.Equal(0, Vector3.Distance(2 * (end - control), MathHelper.DerivativeBezier(start, control, end, 7)), 0.001);
    }
}
