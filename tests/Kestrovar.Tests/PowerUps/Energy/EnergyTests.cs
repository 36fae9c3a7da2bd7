/*
 * Checks how kills near the rope fill the energy bar, how the bar leaks and what kills add during
 * an attack. Start from the base class gives the run, and LoadData sets the bar to a chosen level
 * where filling it by kills would take too long. The ENERGY effect marks food that has crossed the
 * rope, and its energy is paid at the kill.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>The rope circle and the energy bar.</summary>
public sealed class EnergyTests : AttackFixture
{
    float Energy => Field.EnergyBar.Current;

    [Theory]
    [InlineData("chr001", 2.8f, 5)]
    [InlineData("chr002", 3.5f, 3)]
    [InlineData("chr003", 2f, 7)]
    public void OnlyFoodThatCrossedTheRopeGivesEnergy(string character, float rope, float worth)
    {
        Start("ktn001");
        if (C.GameConfig.Dojo.HideItem.CharactersIdHidden.Contains(character))
            Game.EquipRetired(character);
        else if (G.ProfileService.AddCharacter(character))
            G.ProfileService.SetCurrentCharacter(character);
        // The run from Start was opened before the change of character, so another is opened to
        // take up his rope.
        Game.OpenRun(spawners: false);

        // The border lies between 0.7 and 0.85 beyond the rope. For chr001 a kill at 3.65 gives
        // nothing and one at 3.5 gives 5.
        Game.ShootDown(Game.PlaceBlock(new(rope + 0.85f, 0), health: 1));
        Assert.Equal(0, Energy);

        Game.ShootDown(Game.PlaceBlock(new(-rope - 0.7f, 0), health: 1));
        Assert.Equal((worth, 1), (Energy, Game.LiveEffects(Effect.Type.ENERGY)));
        Assert.Equal(-rope, Field.LevelPanel.Node.Position.Y, precision: 3);
        Game.Pass(0.6);
        Assert.Equal(0, Game.LiveEffects(Effect.Type.ENERGY));
    }

    [Fact]
    public void WithoutAKatanaThereIsNoEnergy()
    {
        Start("ktn001", Player.Graduate);
        Field.Gun.SetEnable(true);
        Game.ShootDown(Game.PlaceBlock(new(0, 3), health: 1));
        // The same kill fills the bar for the questing player in a test below, so the zeros here
        // come from this player.
        Assert.Equal((0, 0, false), (Energy, Game.LiveEffects(Effect.Type.ENERGY), Field.EnergyCircle.PowerUpBar.Active));
    }

    [Fact]
    public void FoodThatLeavesAliveTakesItsEnergyWithIt()
    {
        Start("ktn001");
        var block = Game.PlaceBlock(new(0, 3));
        Game.Step();
        Assert.Equal(1, Game.LiveEffects(Effect.Type.ENERGY));

        // Removed without a kill, the block has to drop its effect at once and pay nothing.
        block.Destroyer.DoDestroy();
        Assert.Equal((0, 0), (Energy, Game.LiveEffects(Effect.Type.ENERGY)));
    }

    [Fact]
    public void APartlyFilledBarLeaksDownToNothing()
    {
        Start("ktn001");
        Field.EnergyBar.LoadData(1.3f);
        Game.Pass(2.1);
        // One whole point is gone after 2.1 s. The last 0.3 goes within another second, and the
        // bar stops at zero.
        Assert.Equal(0.3f, Energy, precision: 3);
        Game.Pass(1);
        Assert.Equal(0, Energy);
    }

    [Fact]
    public void AKillFillsTheBarAndKillsDuringTheAttackLengthenIt()
    {
        Start("ktn001");
        // The bar is 2 short, so a kill worth more has to stop at 100.
        Field.EnergyBar.LoadData(98);
        Field.Gun.SetEnable(true);
        Game.ShootDown(Game.PlaceBlock(new(0, 3), health: 1));
        Game.Until(() => IsReady, seconds: 1);
        Assert.Equal((100, 0), (Energy, Game.LiveEffects(Effect.Type.BLOCK_COIN)));

        Game.Swipe(new(-6, 8), new(6, 8));
        Game.PlaceBlock(new(0, 3), health: 1);
        Game.Pass(2);
        float before = Energy;
        Game.Swipe(new(-3, 3), new(3, 3));
        // The bar goes on draining during the swipe, so the gain is a range and not the full worth
        // of the kill.
        Assert.InRange(Energy - before, 3.5f, 5);
        Assert.Equal((1, 1), (AttacksCounted, Game.Audio.TimesPlayed("max_energy")));
    }
}
