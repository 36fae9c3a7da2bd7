/*
 * A tornado waits at the centre until a flick sends it off, while the vortex stays there and grows
 * with each circle drawn. The tests read damage, position and the Enable flag, which is false
 * while a tornado holds a block. Helpers make the flick and catch a block, and EndTurn or Reuse
 * then interrupts the hold to check that blocks are released properly.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>The tornado and the vortex.</summary>
public sealed class WindTests : AttackFixture
{
    [Fact]
    public void AFlickedTornadoHurtsAndCarriesWhatItMeets()
    {
        StartReady("ktn005");
        var (weak, tough, aside) = (Walker(2, 2.3f, health: Blow), Walker(0, 5), Walker(-6, 0));
        // The waiting tornado does no harm, so the damage below comes from the flicked one.
        Game.Pass(0.2);
        Assert.Equal(0, Lost(weak));

        FlickUp();
        Game.Pass(1);
        Assert.Equal((true, Blow, 0), (weak.Health.IsDead, Lost(tough), Lost(aside)));
        // A tornado's kill pays a coin but does not add to the katana kills, unlike those of sword
        // and lightning.
        Assert.Equal((1, 0), (Coins, KatanaKills));
        Assert.True(tough.Node.Position.Y > 7 && !tough.Enable);
        Assert.Equal(2, Game.LiveEffects(Effect.Type.WIND1_BOT));

        Game.Pass(2.5);
        Assert.True(tough.Enable && tough.BlockMove.Active);
        Assert.Equal((1, 1), (Game.LiveEffects(Effect.Type.WIND1_BOT), Game.LiveEffects(Effect.Type.WIND1_TOP)));
    }

    [Fact]
    public void AHastyFlickOnlySummonsAndTheWaitingTornadoesEndWithTheTurn()
    {
        StartReady("ktn005");
        // No time passes between the flicks, so neither sends a tornado off: both are still at the
        // centre after 0.6 seconds.
        FlickUp();
        FlickUp();
        Game.Pass(0.6);
        Assert.Equal(2, Game.All<Wind1BotEffect>().Count(wind => wind.IsLive && wind.Node.Position == Vector2.Zero));

        EndTurn();
        Game.Pass(0.4);
        Assert.Equal(1, Game.LiveEffects(Effect.Type.WIND1_BOT));
    }

    [Fact]
    public void ABlockThatIsHeldWhenTheTurnEndsIsLetGo()
    {
        var block = CatchInTornado();
        EndTurn();
        Game.Pass(3);
        Assert.True(block.Enable && block.BlockMove.Active);
    }

    [Fact]
    public void AReleaseLeavesTheNextBlockInThatObjectAlone()
    {
        var block = CatchInTornado();
        Game.Until(() => Game.LiveEffects(Effect.Type.WIND1_BOT) == 2);
        Game.Until(() => Game.All<Wind1BotEffect>().Any(wind => wind.Node.Position.Y > 11.8f));
        block.Node.Position = new(0, 11);
        Game.Step(2);

        var next = Reuse(block);
        // Gives the new block a 5-second hold of its own. If the old release still acted on this
        // object, Enable would be true within the second that follows.
        next.SetSpecialAttackEffect(new() { AttackType = SpecialAttackController.Type.WIND_1, Active = true, AffectTime = 5 });
        Game.Pass(1);
        Assert.False(next.Enable);
    }

    [Fact]
    public void EachCircleWidensAndSharpensTheVortexWhichPushesBack()
    {
        StartReady("ktn006");
        // One lap does at least Blow + 1 at a distance of 3.1, just enough to kill this block.
        // After three laps the vortex reaches 4.1 and does Blow + 3.
        var weak = Walker(3.1f, 0, health: Blow + 1);

        Game.DrawCircles(laps: 1);
        Assert.Equal((true, 1, 0), (weak.Health.IsDead, Coins, KatanaKills));

        var tough = Walker(0, 4.1f);
        Game.DrawCircles(laps: 2);
        float caughtAt = tough.Node.Position.Y;
        Game.Pass(0.4);
        Assert.Equal(Blow + 3, Lost(tough));
        Assert.True(tough.Node.Position.Y > caughtAt);

        EndTurn();
        Game.Pass(1);
        Assert.Equal(0, Game.LiveEffects(Effect.Type.WIND2_BOT));
        Game.ReadyAttack();
        // The growth belongs to one turn, so the next vortex starts at full size one again.
        Assert.Equal(Vector2.One, Game.All<Wind2BotEffect>().Single(wind => wind.IsLive).Node.LocalScale);
    }

    [Fact]
    public void AWindThatHoldsBlocksMakesNoGarbage()
    {
        StartReady("ktn006");
        Game.DrawCircles(laps: 3);
        Walker(0, 3.2f);
        // Lets the vortex settle with the block in it, so that the measured step is an ordinary
        // frame and not the first contact.
        Game.Pass(2.5);
        Allocations.AssertNone(() => Game.Step());
    }

    void FlickUp() => Game.Drag(new(3, -3), new(3, -2), frames: 3);

    Block CatchInTornado()
    {
        StartReady("ktn005");
        var block = Walker(0, 5);
        FlickUp();
        // Enable turns false when the tornado takes hold, so callers receive the block while it is
        // held.
        Game.Until(() => !block.Enable);
        return block;
    }
}
