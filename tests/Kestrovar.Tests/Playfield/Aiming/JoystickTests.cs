/*
 * Moves the pointer about and judges the joystick by what the player would notice: where its parts
 * are drawn and which way the next shuriken flies. Each test gets its own game, begun in the
 * constructor and ended by Dispose, along with the place where the stick stood at the start.
 * AssertThrows lets time pass before it looks, so it also moves on any fade that is under way.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;

namespace Kestrovar.Tests;

/// <summary>The three kinds of joystick.</summary>
public sealed class JoystickTests : IDisposable
{
    readonly GameDriver _game = GameDriver.StartRun(spawners: false);
    readonly Joystick _stick;
    readonly Vector2 _home;

    public JoystickTests() => _home = (_stick = _game.Field.Joystick).Node.Position;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFixedJoystickAimsFromItsCentreAndItsAimStaysUntilTheMouseMoves()
    {
        // The drag begins 9 above the centre and ends 4 to its left. Measured from where it began,
        // the aim would slant downwards; measured from the centre it is exactly left.
        _game.Drag(_home + new Vector2(0, 9), _home + new Vector2(-4, 0));
        AssertThrows(-Vector2.UnitX);
        Near.Equal(_home, _stick.Node.Position);
        // The pointer is 4 away, but the knob goes no further than 1.75 from the centre.
        Near.Equal(_home + new Vector2(-1.75f, 0), _stick.JoystickImage.Node.Position);

        _game.Point(new(0, 5));
        AssertThrows(Vector2.UnitY);
    }

    [Fact]
    public void NeitherCentreNorAButtonTakesTheAim()
    {
        _game.AimAt(new(3, 0));
        _game.Point(Vector2.Zero);
        // A click on the very centre gives no direction, and the press on the pause button is
        // still held when the pointer moves left. The aim to the right has to survive both.
        _game.Click(_home);
        _game.Press(_game.Field.PauseBt.Node.Position);
        _game.Point(new(-3, 0));

        AssertThrows(Vector2.UnitX);
    }

    [Theory]
    [InlineData(JoystickTye.TOUCH, false)]
    [InlineData(JoystickTye.DRAG, true)]
    public void AMovingJoystickJumpsUnderTheFingerAndOneKindFollowsIt(JoystickTye type, bool follows)
    {
        _stick.SetTypeJoystick = (int)type;
        Assert.Equal((int)type, G.ProfileService.GetTypeJoystick);
        _game.Press(new(-3, 2));
        Near.Equal(new(-3, 2), _stick.JoystickImage.Node.Position);
        // The stick has jumped to the finger, so there is no offset to aim by yet.
        Assert.Equal(Vector2.Zero, _stick.Direction);

        var centre = _stick.Node.Position;
        // At 2.4 the finger is past the knob's reach of 1.75, yet neither kind moves its centre.
        // Only at 5 do the two differ: one follows all the way, the other stays and holds its knob
        // at 1.75.
        _game.Point(centre + new Vector2(2.4f, 0));
        AssertThrows(Vector2.UnitX);
        Near.Equal(centre, _stick.Node.Position);

        _game.Point(centre + new Vector2(5, 0));
        _game.Pass(0.3);
        Near.Equal(centre + new Vector2(follows ? 5 : 1.75f, 0), _stick.JoystickImage.Node.Position);

        _stick.SetTypeJoystick = (int)JoystickTye.BASIC;
        Near.Equal(_home, _stick.Node.Position);
    }

    [Fact]
    public void ItTakesNoAimFromBeingHiddenUntilItIsFullyBack()
    {
        _stick.Hide();
        _game.Pass(0.8);
        Assert.False(_stick.IsLive);

        _stick.Show();
        // Too short for the stick to come back fully, so the point and the click that follow are
        // ignored and the throw still goes down. The wait inside AssertThrows completes the
        // return, after which the same point counts.
        _game.Pass(0.6);
        _game.Point(new(3, 0));
        _game.Click(new Vector2(4, 0));
        AssertThrows(-Vector2.UnitY);

        _game.Point(new(3, 0));
        AssertThrows(Vector2.UnitX);
    }

    [Fact]
    public void ARestartWhileItFadesOutBringsItBack()
    {
        _stick.Hide();
        // Stops partway through the fade, so that the restart has to overrule a hide that is still
        // running.
        _game.Pass(0.3);
        _game.The<GameplayController>().resetGame(startOver: false);
        _game.Pass(1);

        _game.Click(_home + Vector2.UnitX);

        Assert.True(_stick.IsLive);
        AssertThrows(Vector2.UnitX);
    }

    /// <summary>
    /// Waits long enough for a throw made with the present aim, then compares only the direction of
    /// the last ball listed, whatever its speed.
    /// </summary>
    void AssertThrows(Vector2 direction)
    {
        _game.Pass(1.3);
        Near.Equal(direction, _game.All<Ball>().Last().Director.Normalized());
    }
}
