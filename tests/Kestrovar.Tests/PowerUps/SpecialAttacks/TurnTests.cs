/*
 * Follows special attacks through their stages: the bar fills, the field stops and shows an
 * instruction, a gesture starts the attack, and the emptied bar gives play back. Gesture makes the
 * movement that suits the given katana, while ReadyAttack and EndTurn move a test to the start or
 * end of a turn. Further tests cover the first-time prompt, the double-click katana, a reset in
 * mid-attack and the hand that demonstrates the gesture.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;
using Kestrovar.Utils;

namespace Kestrovar.Tests;

/// <summary>A special attack from the full bar to the empty one.</summary>
public sealed class TurnTests : AttackFixture
{
    /// <summary>
    /// Only live rigs count, since a hidden hand may still be in the tree.
    /// </summary>
    bool HandIsShown => Game.All<Rig>().Any(rig => rig.IsLive && rig.Data.Name.EndsWith("Hand"));

    [Theory]
    [InlineData("ktn001", "swipe", "KATANA_BASIC")]
    [InlineData("ktn002", "swipe", "KATANA_ADVANCED")]
    [InlineData("ktn003", "Space", "LIGHTING_1")]
    [InlineData("ktn004", "Click", "JIZO")]
    [InlineData("ktn005", "flick", "TENGU")]
    [InlineData("ktn006", "circles", "WIND_2")]
    public void TheFieldWaitsForTheGestureAndPlayResumesWhenTheBarIsEmpty(string katana, string instruction, string skill)
    {
        Start(katana);
        var block = Walker(-5, -10);
        var run = Game.The<GameplayController>();
        // Made before the bar is full, so it must start nothing.
        Gesture(katana);
        Assert.Empty(Game.All<Component>().OfType<ISpecialAttack>());

        Game.ReadyAttack();
        var waitingAt = block.Node.Position;
        // Waiting costs nothing: after 3 seconds the block has not moved, the bar is still at 100
        // and the attack is counted once.
        Game.Pass(3);
        Assert.Equal((waitingAt, 100, 1), (block.Node.Position, Field.EnergyBar.Current, AttacksCounted));
        Assert.Equal(skill, TrackingManager.SpecialSkill);
        Assert.True(Game.Shows(instruction) && HandIsShown);

        Gesture(katana);
        // The turn is still on 9 seconds after the gesture and over at 10.1. Blocks walk during
        // it, but no balls are thrown until it ends.
        Game.Pass(9);
        Assert.True(IsReady);
        Assert.NotEqual(waitingAt, block.Node.Position);
        Assert.False(Game.Shows(instruction) || HandIsShown);
        Assert.Empty(run.Balls);

        Game.Pass(1.1);
        Assert.False(IsReady);
        Game.Until(() => run.Balls.Any(), seconds: 2);
        Assert.True(block.BlockMove.Active && Field.Joystick.Node.Active);
        Assert.Empty(Game.All<Component>().OfType<ISpecialAttack>());
        Assert.Equal("N/A", TrackingManager.SpecialSkill);
    }

    [Theory]
    [InlineData("ktn002")]
    [InlineData("ktn003")]
    [InlineData("ktn004")]
    [InlineData("ktn005")]
    [InlineData("ktn006")]
    public void NothingOfAnAttackActsInTheNextRun(string katana)
    {
        StartReady(katana);
        Gesture(katana);
        Game.The<GameplayController>().resetGame(startOver: false);
        // With the spawners held and the gun off, only a leftover of the attack could take health
        // from the blocks below.
        Game.HoldSpawners();
        Field.Gun.SetEnable(false);

        // A grid of 7 by 9 without its centre gives 62 blocks, 1.8 apart, so a leftover would meet
        // a block almost wherever it acts.
        var blocks = (from x in Enumerable.Range(-3, 7)
                      from y in Enumerable.Range(-4, 9)
                      where (x, y) != (0, 0)
                      select Game.PlaceBlock(new(1.8f * x, 1.8f * y))).ToList();
        Game.Pass(3);
        // The new run has no full bar, so the gesture must not start an attack either.
        Gesture(katana);
        Game.Pass(2);
        Assert.All(blocks, block => Assert.Equal(0, Lost(block)));
        Assert.False(IsReady || Game.Shows("Special attack"));
    }

    [Fact]
    public void TheVeryFirstAttackWaitsForOK()
    {
        Start("ktn001", Player.Graduate.With(profile => profile.IsUnlockKatana = true));
        Game.FillEnergy();
        Game.Pass(2);
        // Made while the prompt still waits for OK, so it must be ignored and the hand must stay
        // away.
        Gesture("ktn001");
        Assert.False(IsReady || HandIsShown);

        Game.Click("OK");
        Game.Pass(1);
        Assert.True(Game.Shows("swipe"));
        Gesture("ktn001");
        EndTurn();
        Game.Pass(1);

        // The second attack goes straight to the hand, which shows that the prompt is not
        // repeated.
        Game.ReadyAttack();
        Game.Pass(1);
        Assert.True(HandIsShown);
        Assert.False(Game.Shows("OK"));
    }

    [Theory]
    [InlineData("chr001", 0.65f)]
    [InlineData("chr002", 0.8125f)]
    public void TheCirclingHandGoesRoundTheRope(string character, float scale)
    {
        Start("ktn006", Questing.Equipping(character));
        Game.ReadyAttack();
        Game.Pass(1.5);

        var hand = Game.All<Rig>().Single(rig => rig.IsLive && rig.Data.Name.EndsWith("Hand"));
        // The scale follows the equipped character: 0.8125 is 1.25 times 0.65.
        Assert.Equal(new Vector2(scale), hand.Node.LocalScale);
    }

    [Fact]
    public void AQuickPlayerIsNotShownTheHandAfterwards()
    {
        StartReady("ktn001");
        // Comes at once, before any time has passed for the hand to appear; the 2 seconds after it
        // would reveal a late one.
        Gesture("ktn001");
        Game.Pass(2);
        Assert.False(HandIsShown);
    }

    [Fact]
    public void ADoubleClickDrawsTheKeenKatanaOnceForEachFullBar()
    {
        Start("ktn002");
        var block = Walker(5, 9);
        // The first double-click comes before the bar is full and must not be remembered. Even
        // with a full bar the field plays on until the next one.
        Game.DoubleClick(new(0, 5));
        Game.FillEnergy();
        Game.Pass(2);
        Assert.True(block.BlockMove.Active && Game.Shows("Double-click"));

        Game.DoubleClick(new(0, 5));
        Game.Pass(0.6);
        Gesture("ktn002");
        // More double-clicks during the attack must not count as new ones; the count reaches 2
        // only after this turn ends and the bar fills again.
        Game.DoubleClick(new(0, 5));
        Game.DoubleClick(new(0, 5));
        Assert.True(IsReady && block.BlockMove.Active);
        Assert.Equal(1, AttacksCounted);

        EndTurn();
        Game.Pass(1);
        Game.ReadyAttack();
        Assert.Equal(2, AttacksCounted);
    }

    [Fact]
    public void DrawingTheKatanaPutsTheFireOut()
    {
        Start("ktn001");
        Field.Gun.SetEnable(true);
        Game.ShootDown(Game.PlaceItem(PowerUp.Type.FIRE_BREATH, new(0, 5)));
        // Waits until a flame exists, so that the empty list after ReadyAttack proves its removal.
        Game.Until(() => Game.All<FireBreathAttack>().Any());
        Game.ReadyAttack();
        Assert.Empty(Game.All<FireBreathAttack>());
    }
}
