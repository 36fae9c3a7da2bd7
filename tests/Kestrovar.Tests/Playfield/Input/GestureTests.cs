/*
 * Drives the pointer and the space key of a real run and writes each gesture the input controller
 * raises into one list of words. Because all events share that list, a test can check their order
 * as well as the absence of unwanted ones. Nothing spawns, so touches meet no new blocks.
 */
using Kestrovar.Utils;

namespace Kestrovar.Tests;

/// <summary>Double taps, flicks, circles and shaking.</summary>
public sealed class GestureTests : IDisposable
{
    static readonly Vector2 Spot = new(3, 3);

    readonly GameDriver _game = GameDriver.StartRun(Player.Graduate, spawners: false);
    readonly List<string> _heard = [];

    public GestureTests()
    {
        var input = _game.Field.InputController;
        input.OnTouchBegan += _ => _heard.Add("began");
        input.OnTouchEnded += _ => _heard.Add("ended");
        input.OnDoubleTouched += _ => _heard.Add("double");
        input.OnFlicked += direction => _heard.Add($"flick {direction.X:0} {direction.Y:0} {direction.Z:0}");
        input.OnCircled += () => _heard.Add("circle");
        input.OnShaked += () => _heard.Add("shake");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Taps 0.4 seconds apart pair up and taps 0.6 apart do not. A tap belongs to one pair at most:
    /// three give one double, four give two. The total count also rules out flicks, since four taps
    /// may yield only 8 touches and 2 doubles.
    /// </summary>
    [Theory]
    [InlineData(2, 0.4, 1)]
    [InlineData(2, 0.6, 0)]
    [InlineData(3, 0.1, 1)]
    [InlineData(4, 0.1, 2)]
    public void QuickTapsPairUp(int taps, double secondsApart, int doubleTaps)
    {
        for (int i = 0; i < taps; i++)
        {
            _game.Click(Spot);
            _game.Pass(secondsApart);
        }

        Assert.Equal(doubleTaps, _heard.Count(gesture => gesture == "double"));
        Assert.Equal(2 * taps + doubleTaps, _heard.Count);
    }

    [Fact]
    public void TheShortestDragIsAFlick()
    {
        _game.Drag(Spot, Spot + new Vector2(0, 0.05f));

        Assert.Equal(["began", "ended", "flick 0 1 0"], _heard);
    }

    /// <summary>
    /// Starting at 90 degrees, the top, 360 gives one circle and -720 two, so either direction
    /// counts. A turn of 300 stops short of the top. Starting at 0, the top is passed after a
    /// quarter turn, before the other sides were reached, and a radius of 1.8 is too small.
    /// </summary>
    [Theory]
    [InlineData(2, 90, 360, 1)]
    [InlineData(2, 90, -720, 2)]
    [InlineData(2, 90, 300, 0)]
    [InlineData(2, 0, 360, 0)]
    [InlineData(1.8f, 90, 720, 0)]
    public void ACircleCountsAtTheTopOnceTheOtherSidesWereReached(float radius, int from, int turn, int circles)
    {
        _game.Press(Vectors.FromAngle(from) * radius);
        for (int turned = 15; turned <= Math.Abs(turn); turned += 15)
            _game.Point(Vectors.FromAngle(from + Math.Sign(turn) * turned) * radius);
        _game.Release();

        Assert.Equal(circles, _heard.Count(gesture => gesture == "circle"));
    }

    [Fact]
    public void SpaceShakesForAsLongAsItIsHeld()
    {
        _game.Hit(Key.Space, frames: 20);
        _game.Pass(1);

        Assert.Equal(Enumerable.Repeat("shake", 20), _heard);
    }

    [Fact]
    public void APauseHearsNothingButLeavesNoTouchHangingAndNoStrayFlick()
    {
        // The touch starts before the pause, and its release inside the pause goes unheard. The
        // last release must end it exactly once, without a flick for the way from (3, 3) to the
        // centre.
        _game.Press(Spot);
        int pause = TimeScaler.Register(0);
        _game.Point(-Spot);
        _game.Release();
        _game.Hit(Key.Space);
        _game.Press(Vector2.Zero);
        Assert.Equal(["began"], _heard);

        TimeScaler.Unregister(ref pause);
        _game.Release();

        Assert.Equal(["began", "ended"], _heard);
    }
}
