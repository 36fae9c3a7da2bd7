/*
 * Checks when the aim line appears, how it fades, and that a bouncing line foretells the flight of
 * a thrown shuriken. Both tests run without spawners, so only the blocks placed here can bend or
 * stop anything. Lines and balls are looked up anew after the game has advanced, because they are
 * the result of those frames.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>The aim line, straight and bouncing.</summary>
public sealed class AimLineTests
{
    [Fact]
    public void ThePlainLineAppearsLateEvenAfterAPauseAndFadesOutThroughTheBlocks()
    {
        using var game = GameDriver.StartRun(spawners: false);
        game.PlaceBlock(new(4, 0));
        game.AimAt(new(5, 0));
        game.Field.AimSupport.SetActive(false);
        // The half second spent switched off must not count: a full second after aiming there is
        // still no line, and it takes 0.7 seconds of active time to see one.
        game.Pass(0.5);
        game.Field.AimSupport.SetActive(true);
        game.Pass(0.5);
        Assert.Empty(game.All<Line>());

        game.Pass(0.2);

        var line = game.The<Line>();
        // The line runs on to x = 12, straight past the block at x = 4.
        Assert.Equal([Vector2.Zero, new(12, 0)], line.Points);
        Assert.Equal((1, 0), (line.StartColor.A, line.EndColor.A));
    }

    [Theory]
    [InlineData("srk001")]
    [InlineData("srk015")]
    public void ShurikensBounceWhereTheSeersLineSays(string shuriken)
    {
        using var game = GameDriver.StartRun(Player.Regular.Equipping("chr005", shuriken), spawners: false);
        // Keeps shurikens from flying while the blocks that shape the line are put in place.
        game.Field.Gun.SetEnable(false);
        game.Pass(1.2);
        game.AimAt(new(5, 0));
        Assert.Single(game.All<Line>());

        game.PlaceBlock(new(4, -0.7f), health: 500);
        game.Step();
        var bounced = game.All<Line>().Last().Points;
        // Set beside a point 40% along the second leg, this block forces another bounce. That
        // makes three legs, of which only the last fades out.
        game.PlaceBlock(Vector2.Lerp(bounced[0], bounced[1], 0.4f) + new Vector2(0.5f, 0), health: 500);
        game.Step();
        var lines = game.All<Line>().ToList();
        Assert.Equal([1, 1, 0], lines.Select(line => line.EndColor.A));

        game.Field.Gun.SetEnable(true);
        game.Until(() => game.All<Ball>().Any());
        var ball = game.The<Ball>();
        Vector2 from = lines[2].Points[0], way = (lines[2].Points[1] - from).Normalized();
        // Waits until the ball flies along the third leg, then checks that it turned near the
        // start of that leg.
        game.Until(() => Vector2.Distance(ball.Director.Normalized(), way) < 0.01f, seconds: 2);
        Assert.True(Vector2.Distance(ball.Node.Position, from) < 0.4f);
    }
}
