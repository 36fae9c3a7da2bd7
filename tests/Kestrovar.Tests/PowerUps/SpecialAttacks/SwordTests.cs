/*
 * Swipes run along y = 6 through or past placed blocks, after StartReady or ReadyAttack has made
 * the attack wait for its gesture. Health lost in multiples of Blow shows which blocks the sword
 * crossed, and coins and kills show what was paid. Drags of differing frame counts probe the speed
 * that draws a sword.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>The swipe of the two sword katanas.</summary>
public sealed class SwordTests : AttackFixture
{
    [Theory]
    [InlineData("ktn001")]
    [InlineData("ktn002")]
    public void ASwipeCutsWhatItCrossesAndEveryKillPays(string katana)
    {
        StartReady(katana);
        var (weak, tough, aside) = (Walker(-1, 6, health: Blow), Walker(2, 6), Walker(2, 3.8f));
        Game.Step();

        Game.Swipe(new(-6, 6), new(6, 6));
        Assert.Equal((true, Blow, 0), (weak.Health.IsDead, Lost(tough), Lost(aside)));
        // Two blocks were cut, hence two splashes, but only the weak one died, hence one coin and
        // one kill.
        Assert.Equal((1, 1, 2), (Coins, KatanaKills, Game.LiveEffects(Effect.Type.SPLASH_SWORD)));
        Assert.Empty(Game.All<Sword>());

        Game.Swipe(new(6, 6), new(-6, 6));
        Assert.Equal(2 * Blow, Lost(tough));
        Game.Pass(1.5);
        Assert.Equal(0, Game.LiveEffects(Effect.Type.SPLASH_SWORD));
    }

    [Fact]
    public void TheFastestSwipeSkipsNothing()
    {
        StartReady("ktn001");
        Block[] blocks = [Walker(-3, 6), Walker(0, 6), Walker(3, 6)];
        Game.Step();

        // Twelve units in two frames can leave blocks between the sampled points, so the whole
        // path has to be tested for hits.
        Game.Drag(new(-6, 6), new(6, 6), frames: 2);
        Assert.All(blocks, block => Assert.Equal(Blow, Lost(block)));
    }

    [Fact]
    public void AnItemThatIsCutOpenCountsForItsQuest()
    {
        Start("ktn001", Player.Regular.WithQuest("Hard10"));
        Game.PlaceItem(PowerUp.Type.FREEZE_WIND, new(0, 6));
        Game.ReadyAttack();

        Game.Swipe(new(-6, 6), new(6, 6));
        Assert.Equal(1, G.ProfileService.GetProgressScoreByID("Hard10"));
    }

    [Fact]
    public void ASlowDragOrOneThatLeavesAButtonDrawsNoSword()
    {
        StartReady("ktn001");
        var block = Walker(0, 6);

        Game.Drag(new(-6, 6), new(6, 6), frames: 13);
        // This gesture begins on the pause button and then leaves it for the field; where the
        // press began decides, so no sword is drawn.
        var button = Field.PauseBt.Node.Position;
        Game.Press(button);
        Game.Point(button - new Vector2(0.1f));
        Game.Point(new(1, 7));
        Game.Point(new(-1, 5));
        Game.Release();

        Assert.Equal((0, 100), (Lost(block), Field.EnergyBar.Current));
    }
}
