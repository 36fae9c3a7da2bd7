/*
 * Flies stars at blocks, boxes and walls and checks velocity, place and reported contacts against
 * plain geometry. The fixture's helpers put the shapes in, Engine.Step moves the world by steps of
 * 1/60 s, and recorders note what touched. Speeds are chosen so that a star often covers more than
 * a gap or a wall's thickness in one step, which only a test of the whole path gets right. The
 * last test asks the same shapes by ray instead.
 */
namespace Kestrovar.Tests;

/// <summary>Swept bodies against solid shapes.</summary>
public sealed class BounceTests : PhysicsFixture
{
    /// <summary>
    /// Distance between the middles of a star and a block that just touch: 0.76 + 0.25 = 1.01.
    /// </summary>
    const float Reach = BlockRadius + StarRadius;

    [Theory]
    [InlineData(0, 20)]
    [InlineData(0.5f, 30)]
    [InlineData(1.005f, 30)]
    [InlineData(-0.9f, 600)]
    public void AStarIsMirroredWithoutLossAndHitsOnce(float aside, float speed)
    {
        var block = Listen(Block());
        var star = Star(new(-4, aside), new(speed, 0));
        var own = Listen(star.Node);
        Engine.Step(30);

        // At the hit the star's middle is still at height aside and lies Reach from the block's
        // middle, so Pythagoras gives x. An aside of 1.005 is just under 1.01 and barely grazes.
        var normal = new Vector2(-MathF.Sqrt(Reach * Reach - aside * aside), aside) / Reach;
        Assert.InRange(Vector2.Distance(Vector2.Reflect(Vector2.UnitX, normal), star.Velocity / speed), 0, 1e-3);
        // 30 steps are half a second, so the way from x = -4 to the hit plus the way from there
        // must be speed / 2. Time lost at the bounce would make it shorter.
        Assert.Equal(speed / 2, 4 + normal.X * Reach + Vector2.Distance(normal * Reach, star.Node.Position), 0.01);
        Assert.Equal(["+star", "-star"], block.Heard);
        Assert.Equal(["+block", "-block"], own.Heard);
        Assert.Equal(Vector2.Zero, block.Node.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AStarBouncesOffATurnedBoxMirroredOrNot(float mirror)
    {
        // A face turned by 45 degrees sends a star that flies along +x off along +y.
        var box = Put("box", new BoxShape(4, 0.02f));
        (box.Rotation, box.LocalScale) = (45, new(mirror, 1));
        var star = Star(new(-4, 0), new(30, 0));
        Engine.Step(20);
        Assert.InRange(Vector2.Distance(new(0, 30), star.Velocity), 0, 0.01);
    }

    /// <summary>
    /// With a half gap under Reach the star is wedged between both blocks and may touch the left
    /// one several times or not at all. At 9 the second block is too far off to be met, so there is
    /// exactly one beginning and one end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9)]
    [InlineData(-0.4f, 0.1f, 9)]
    [InlineData(0, 0, 1.0f)]
    [InlineData(0, 0.05f, 0.9f)]
    [InlineData(0.01f, -0.3f, 0.7f)]
    public void AStarBornInsideOrWedgedGetsOutAtFullSpeed(float x, float y, float halfGap)
    {
        var left = Listen(Block(halfGap < 2 ? -halfGap : 0));
        Block(halfGap);
        for (int angle = 0; angle < 360; angle += 15)
        {
            left.Heard.Clear();
            var star = Star(new(x, y), Vectors.FromAngle(angle) * 20);
            Engine.Step(20);
            Assert.InRange(star.Node.Position.Length(), 3, 9);
            Assert.Equal(20, star.Velocity.Length(), 0.001);
            Assert.InRange(left.Heard.Count, halfGap < 2 ? 0 : 2, halfGap < 2 ? 8 : 2);
            star.Node.Active = false;
        }
    }

    [Fact]
    public void RattlingBetweenTwoBlocksHitsEachTime()
    {
        // The faces stand at -0.3 and 0.3, which leaves the star's middle 0.05 to either side. A
        // round trip is 0.2, just what speed 12 covers in one step, so the left box is hit once a
        // step.
        var left = Listen(Put("left", new BoxShape(2, 9), -1.3f));
        Put("right", new BoxShape(2, 9), 1.3f);
        Star(Vector2.Zero, new(-12, 0));
        Engine.Step(10);
        Assert.Equal(10, left.Heard.Count(news => news == "+star"));
    }

    [Fact]
    public void AStarOvertakenByAGrowingBlockIsTurnedRoundAndHitsOnce()
    {
        var block = Listen(Block());
        var star = Star(new(-2, 0), new(5, 0));
        // The block's edge moves out by 0.76 * 2 = 1.52 in 0.1 s, faster than the star's 5, so it
        // keeps pressing on the star after the bounce. That must not turn the star a second time.
        block.Node.ScaleTo(3, 0.1f);
        Engine.Pass(1);
        Assert.Equal(new(-5, 0), star.Velocity);
        Assert.Equal(["+star", "-star"], block.Heard);
    }

    [Fact]
    public void NothingFliesOrHitsInTheFrameThatPausesTheGame()
    {
        var block = Listen(Block());
        var star = Star(new(-1.1f, 0), new(30, 0));

        // Without the pause the star would move 0.5 in the first step and hit, being only 0.09
        // away from touching.
        Engine.Runtime.Post(() => Time.Scale = 0);
        Engine.Step(2);

        Assert.Equal(new(-1.1f, 0), star.Node.Position);
        Assert.Empty(block.Heard);
    }

    [Fact]
    public void ACrowdedFieldAllocatesNothingAndLetsNoStarIntoABlock()
    {
        var random = new Random(7);
        // ToList is needed here and for the stars: a lazy query would put new objects into the
        // world whenever it was read.
        var blocks = Enumerable.Range(0, 300).Select(i => Block(i % 20 * 2.4f - 23, i / 20 * 2.4f - 17).Position).ToList();
        var stars = Enumerable.Range(0, 200)
            .Select(i => Star(blocks[i] + new Vector2(1.2f), Vectors.FromAngle(random.Next(360)) * 30)).ToList();
        Put("area", new BoxShape(40, 30) { IsTrigger = true });
        foreach (var side in new Vector2[] { new(-56, 0), new(56, 0), new(0, -51), new(0, 51) })
            Put("wall", new BoxShape(60, 60), side.X, side.Y);

        // Measured apart from the loop below, whose own queries allocate.
        Allocations.AssertNone(Engine.Runtime.Step);
        for (int frame = 0; frame < 60; frame++)
        {
            Engine.Step();
            // The slack of 0.002 is on the squared distance and allows an overlap of about 0.001.
            foreach (var position in stars.Select(star => star.Node.Position))
                Assert.False(blocks.Exists(block => Vector2.DistanceSquared(block, position) < Reach * Reach - 0.002f));
        }
        Assert.All(stars, star => Assert.Equal(30, star.Velocity.Length(), 0.001));
        // The inner faces of the walls are at 56 - 30 = 26 and 51 - 30 = 21, hence 52 by 42.
        Assert.All(stars, star => Assert.True(Box.Around(Vector2.Zero, new(52, 42)).Contains(star.Node.Position)));
    }

    [Fact]
    public void ARaySeesTheNearestShapeOfItsLayersWhereItStandsNow()
    {
        Put("item", new CircleShape(1), 0, 2);
        Block(0, 9);
        Block(0, 0.1f);
        var near = Block(5, 5);
        Engine.Step();
        // Moved after the step, so the ray has to use the present position. On its way it passes
        // over the item, which is not in Blocks, and the block that surrounds its start.
        near.Position = new(0, 5);

        var hit = Ray.Cast(Vector2.Zero, new(0, 3), 100, Blocks)!.Value;
        Assert.Equal((near, -Vector2.UnitY), (hit.Shape.Node, hit.Normal));
        Assert.Equal(5 - BlockRadius, hit.Point.Y, 4);
        Assert.Equal(hit.Point.Y / 100, hit.Fraction, 4);
        // The near edge is at 5 - 0.76 = 4.24, beyond a length of 4.
        Assert.Null(Ray.Cast(Vector2.Zero, Vector2.UnitY, 4, Blocks));
        Assert.Null(Ray.Cast(Vector2.Zero, Vector2.Zero, 100, Blocks));
    }
}
