/*
 * Moves, switches and destroys shapes and checks which contacts their recorders hear and in what
 * order. Tests place shapes with the fixture's helpers, attach recorders with Listen, then step
 * the engine, which finds new contacts. An end can also come between steps, at the moment a shape
 * is switched off. What a recorder misses counts as much as what it hears, since an inactive
 * object is told nothing.
 */
namespace Kestrovar.Tests;

/// <summary>The beginning, staying and end of contacts.</summary>
public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void ObjectsMovedByPositionBeginStayAndEndButNotWhileTimeStands()
    {
        var (a, b) = (Listen(Block(name: "a")), Listen(Block(5, 0, "b")));
        Engine.Step();
        // Two blocks touch up to 2 * 0.76 = 1.52 apart, so 1.5 is a contact and 1.55 is not.
        b.Node.Position = new(1.5f, 0);
        var star = Star(new(9, 9), Vector2.One);
        Time.Scale = 0;
        Engine.Step(3);
        Assert.Empty(a.Heard);
        Assert.Equal(new(9, 9), star.Node.Position);

        Time.Scale = 1;
        // The first of these steps begins the contact and the other two are its stays.
        Engine.Step(3);
        b.Node.Position = new(1.55f, 0);
        Engine.Step(3);
        Assert.Equal(["+b", "-b"], a.Heard);
        Assert.Equal(["+a", "-a"], b.Heard);
        Assert.Equal((2, 2), (a.Stays, b.Stays));
    }

    /// <summary>
    /// Turned and doubled, the cone opens upwards from the origin to a width of 4 at y = 6. The
    /// block at (2.6, 6.6) is nearer than its radius of 0.76 to the lines of both edges, but 0.85
    /// from the corner (2, 6) where they meet, so it must not touch.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1.7f, 3, true)]
    [InlineData(1.9f, 3, false)]
    [InlineData(0, 6.7f, true)]
    [InlineData(2.6f, 6.6f, false)]
    [InlineData(0, -3, false)]
    public void AConeOnAChildTurnsWithItsOwnerAndSpeaksForIt(float x, float y, bool touches)
    {
        var breath = Listen(new Node("breath") { Rotation = 90, LocalScale = new(2) });
        breath.Node.Child("cone").Attach(new PolygonShape(Vector2.Zero, new(3, 1), new(3, -1)) { Owner = breath.Node });
        var block = Listen(Block(x, y));
        Engine.Step();
        Assert.Equal(touches ? ["+breath"] : [], block.Heard);
        Assert.Equal(touches ? ["+block"] : [], breath.Heard);
    }

    [Fact]
    public void BoxesMeetWhenTheyCrossOrOneLiesInTheOther()
    {
        var bar = Listen(Put("bar", new BoxShape(9, 1)));
        Put("crossing", new BoxShape(1, 9));
        Put("inner", new BoxShape(0.2f, 0.2f), 3);
        Put("outer", new BoxShape(99, 99));
        // The upright bounds of this slanted box overlap the bar's, but the box itself passes the
        // bar's corner at a distance of about 1.
        Put("beside", new BoxShape(4, 0.1f), 5.5f, 1).Rotation = -45;
        Engine.Step();
        Assert.Equal(["+crossing", "+inner", "+outer"], bar.Heard.Order());
    }

    [Fact]
    public void TheSwordCutsAllOnItsWayButNothingOnTheWayToItsStart()
    {
        Block(-2, 0.9f, "a");
        Block(2, 0, "b");
        Block(0, 4, "c");
        var sword = Listen(Put("sword", new CircleShape(0.2f) { IsTrigger = true, IsSwept = true }));
        // Moved before its first step: a sweep from the origin to here would pass 0.9 from block a
        // and wrongly cut it, as the two touch within 0.96.
        sword.Node.Position = new(-6, 0);
        Engine.Step();
        Assert.Empty(sword.Heard);
        sword.Node.Position = new(6, 0);
        Engine.Step(2);
        Assert.Equal(["+a", "+b", "-a", "-b"], sword.Heard);
    }

    [Fact]
    public void AFastStarCrossesAThinTriggerAndOverlooksWhatItShould()
    {
        Put("edge", new BoxShape(0.01f, 9) { IsTrigger = true }, 7);
        Put("ninja", new CircleShape(1) { Layer = Ninja });
        Star(new(9, 0), new(-200, 0));
        // At 200 the star covers 3.3 units a step, so it meets the 0.01 wide edge only if its
        // whole path is tested. The ninja's layer, the star coming the other way and the block
        // ignored as a pair must all stay silent.
        var star = Listen(Star(new(-3, 0), new(200, 0)).Node);
        Block(3).Require<Shape>().Ignore(star.Node.Require<Shape>());
        Engine.Step(6);
        Assert.Equal(["+edge", "-edge"], star.Heard);
    }

    [Fact]
    public void SwitchingOffEndsAContactAtOnceAndAReusedObjectBeginsANewOne()
    {
        var block = Listen(Block());
        var fire = Listen(Put("fire", new CircleShape(1) { IsTrigger = true }));
        Engine.Step();
        // The fire is already inactive when this contact ends and does not hear of it. The same
        // holds for its destruction, which leaves it 4 entries against the block's 6.
        fire.Node.Active = false;
        Assert.Equal(["+fire", "-fire"], block.Heard);
        fire.Node.Active = true;
        Engine.Step();
        // Off and on again between two steps still ends the contact and lets the next step begin a
        // new one.
        block.Node.Require<Shape>().Enabled = false;
        block.Node.Require<Shape>().Enabled = true;
        Engine.Step();
        fire.Node.Destroy();
        Engine.Step(2);
        Assert.Equal(["+fire", "-fire", "+fire", "-fire", "+fire", "-fire"], block.Heard);
        Assert.Equal(["+block", "+block", "-block", "+block"], fire.Heard);
    }

    [Fact]
    public void ABlockPooledAndReusedByItsFirstHitIsNotHitByTheRestOfTheStep()
    {
        var block = Listen(Block());
        var secondListener = Listen(block.Node);
        var (first, second) = (Listen(Star(new(-1.2f, 0), new(20, 0)).Node), Listen(Star(new(1.2f, 0), new(-20, 0)).Node));
        // Both stars reach the block in the first step. Switching it off inside the first report
        // ends that contact for the first star and drops the news still to come, for the block's
        // second listener as well as the second star. The block misses its own end because it is
        // inactive at that moment.
        block.OnBegan = _ =>
        {
            block.Node.Active = false;
            block.Node.Position = new(0, 9);
            block.Node.Active = true;
        };
        Engine.Step(3);
        Assert.Equal(["+star"], block.Heard);
        Assert.Equal(["+block", "-block"], first.Heard);
        Assert.Empty(second.Heard);
        Assert.Empty(secondListener.Heard);
    }
}
