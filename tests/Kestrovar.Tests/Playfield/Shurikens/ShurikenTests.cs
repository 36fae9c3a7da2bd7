/*
 * Throws shurikens from the origin and checks their bounces, their speed and direction, and the
 * list the run keeps of them. Most tests throw their own through Throw, which needs no gun; the
 * list test lets the real gun throw while the aim keeps turning.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;
using Kestrovar.ZPool;

namespace Kestrovar.Tests;

/// <summary>Shurikens in flight.</summary>
public sealed class ShurikenTests : IDisposable
{
    readonly GameDriver _game = GameDriver.StartRun(spawners: false);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AllTwentyKindsHitBounceAndLeaveTheField()
    {
        _game.Field.Gun.SetEnable(false);
        // The block needs health for all the hits: twenty kinds at 2 damage each take 40 and leave
        // 60. At speed 20 the way of 3 takes about 0.15 seconds, so each must have turned back
        // within 0.2.
        var block = _game.PlaceBlock(new(3, 0), health: 100);
        _game.Step();

        foreach (var entry in ShurikenTemplates.All)
        {
            var ball = Throw(Vector2.UnitX, entry.BallId);
            _game.Until(() => ball.Director.X < 0, seconds: 0.2);
            Assert.Equal(180, MathF.Abs(ball.Node.Rotation), 0.01f);
            _game.Until(() => !ball.IsLive, seconds: 1);
        }

        Assert.Equal(100 - 20 * 2, block.Health.Current);
    }

    [Fact]
    public void TheRunListsThoseInFlightOnceAndReusesTheRest()
    {
        var run = _game.The<GameplayController>();
        HashSet<Ball> seen = [];

        for (int frame = 0; frame < 400; frame++)
        {
            _game.AimAt(Vectors.FromAngle(frame * 1.5f) * 4);
            // The set gathers every shuriken that was ever in flight during 400 frames. It may
            // hold at most six, which works only if landed ones are used again.
            seen.UnionWith(run.Balls);
            Assert.Equal(_game.All<Ball>(), run.Balls);
        }

        Assert.InRange(seen.Count, 3, 6);
    }

    /// <summary>
    /// At 15 the speed is left alone, at 10 it is brought back to 20, and at 3 the shuriken is sent
    /// off at a right angle with 20. Either side will do, hence the absolute value.
    /// </summary>
    [Theory]
    [InlineData(15, 15, true)]
    [InlineData(10, 20, true)]
    [InlineData(3, 20, false)]
    public void ASlowedShurikenPicksUpSpeedAndAStalledOneIsKickedSideways(float slowedTo, float speed, bool keepsItsWay)
    {
        var ball = Throw(Vector2.UnitY);
        ball.Node.Require<Body>().Velocity = new(0, slowedTo);

        _game.Step();

        Assert.Equal(keepsItsWay ? new Vector2(0, speed) : new(speed, 0), Vector2.Abs(ball.Director));
    }

    [Fact]
    public void ACurvedFlightBulgesToItsSideAndTurnsBack()
    {
        var ball = Throw(Vector2.UnitY);
        ball.SetMoveType(Ball.MoveType.CURVE);
        ball.ShootCurve(Vector2.UnitY, angle: 45, distance: 10, isLeft: true);
        // Up is 90 degrees, and a left curve of 45 starts at 135. Half a second later the
        // direction has swung past 90 to between 60 and 75, while the shuriken is still left of
        // the line.
        Assert.Equal(135, ball.Director.Angle(), 0.1f);

        _game.Pass(0.5);

        Assert.InRange(ball.Node.Position.X, -2, -0.5f);
        Assert.InRange(ball.Director.Angle(), 60, 75);
    }

    Ball Throw(Vector2 direction, string id = "srk001")
    {
        var ball = Assets.Clone(ShurikenTemplates.For(id), _game.Field.BallStartPosition).Require<Ball>();
        ball.Init(speed: 20, damage: 2, rotateSpeed: 0, gun: null);
        // The clone is created at the gun's starting point, so it is moved to the origin before
        // Shoot to give every test the same path.
        ball.Node.Position = Vector2.Zero;
        ball.Shoot(direction);
        return ball;
    }
}
