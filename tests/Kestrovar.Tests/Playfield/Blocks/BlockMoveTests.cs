/*
 * Checks which stops hold a walking block and which release sets it going again. Stops come from
 * pauses, freezes, special attacks, lightning and tornadoes, and a release must not undo a
 * stronger stop that still applies, nor may a finished stop linger. Most tests apply stops and
 * releases in a certain order and then ask whether the block moves. The tornado tests instead
 * follow the block to the ninja, and the last one reads a quest to learn when a special attack
 * counts as over.
 */
using Kestrovar.Gameplay.Components;
using Attack = Kestrovar.Gameplay.Components.SpecialAttackController;

namespace Kestrovar.Tests;

/// <summary>Who may stop a walking block, and who sets it going again.</summary>
public class BlockMoveTests() : QuietField(Player.Graduate.WithQuest(CoinKills))
{
    const string CoinKills = "Easy07";

    BattleField BattleField => Field.BattleField;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABlockThatATornadoHasMovedStillReachesTheNinja(bool letGoEarly)
    {
        var block = Game.PlaceBlock(new(0, 3), walks: true);
        var gust = new Attack.SpecialAttackData
        {
            AttackType = Attack.Type.WIND_1,
            Active = true,
            AttackId = 1,
            AffectTime = 1,
            TargetPosition = new(-0.5f, 3),
        };
        block.SetSpecialAttackEffect(gust);
        // The gust lasts 1 second, so it is ended once halfway through and once after it has run
        // out.
        Game.Pass(letGoEarly ? 0.5 : 1.5);
        block.SetSpecialAttackEffect(gust with { Active = false, AffectTime = 0 });
        Assert.True(block.Node.Position.X > 1.8f);

        // Long enough for the block to walk in from where the tornado left it. One left disabled
        // or heading elsewhere would never kill the ninja.
        Game.Pass(9);
        Assert.True(Field.Gun.IsDead);
    }

    [Fact]
    public void ABlockThatATornadoDropsOnTheNinjaCanBeShotOffHim()
    {
        var block = Game.PlaceBlock(new(0, 2), health: 3, walks: true);
        var gust = new Attack.SpecialAttackData
        {
            AttackType = Attack.Type.WIND_1,
            Active = true,
            AffectTime = 1,
            TargetPosition = new(0, 2.5f),
        };
        block.SetSpecialAttackEffect(gust);
        Game.Pass(1.5);
        block.SetSpecialAttackEffect(gust with { Active = false });
        // The block now sits exactly on the ninja, where there is no direction left between the
        // two.
        Near.Equal(Vector2.Zero, block.Node.Position);

        // The gun has 4 seconds to take 3 hit points, and must do so before the block kills the
        // ninja.
        Field.Gun.SetEnable(true);
        Game.Pass(4);
        Assert.True(block.Health.IsDead && !Field.Gun.IsDead);
    }

    [Theory]
    [InlineData(ActivePriority.Freeze)]
    [InlineData(ActivePriority.SpecialAttack)]
    public void AStopThatIsOverNoLongerOutranksAPause(ActivePriority stop)
    {
        var block = Game.PlaceBlock(new(4, 5), walks: true);
        BattleField.SetActiveAll(false, stop);
        // If the released stop kept its rank, the pause that follows would be ignored and the
        // block would walk on through it.
        BattleField.SetActiveAll(true, stop);
        BattleField.SetActiveAll(false, ActivePriority.Pause);
        Assert.False(Moves(block));
        BattleField.SetActiveAll(true, ActivePriority.Pause);
        Assert.True(Moves(block));
    }

    [Fact]
    public void OnlyTheThawFreesABlockFromTheIceWhateverStoppedItBefore()
    {
        var block = Game.PlaceBlock(new(4, 5), walks: true);
        // Releases a pause that was never set, so that the freeze comes after another call has
        // already touched the block's state.
        BattleField.SetActiveAll(true, ActivePriority.Pause);
        BattleField.UsePowerUp(true, PowerUp.Type.FREEZE_WIND);

        // Two other stops come and go, and each release on its own would set a free block walking.
        // Under the ice it must not.
        BattleField.SetActiveAll(false, ActivePriority.SpecialAttack);
        BattleField.SetActiveAll(true, ActivePriority.SpecialAttack);
        BattleField.UseSpecialEffectOnBlock(true, [block], Attack.Type.LIGHTING_1);
        BattleField.UseSpecialEffectOnBlock(false, [block], Attack.Type.LIGHTING_1);
        Assert.False(Moves(block));

        BattleField.UsePowerUp(false, PowerUp.Type.FREEZE_WIND);
        Assert.True(Moves(block));
    }

    [Fact]
    public void ABlockCountsAsACoinEnemyOnlyWhileTheSpecialAttackLasts()
    {
        Field.Coin.IsLoadingSaved = true; // No block draws a coin of its own.
        var (during, after) = (Game.PlaceBlock(new(4, 5)), Game.PlaceBlock(new(-4, 5)));
        BattleField.UseSpecialAttack(true);
        BattleField.SetActiveAll(false, ActivePriority.SpecialAttack);
        // The blocks may walk again, but the attack itself is still on, so this kill counts. The
        // next comes after UseSpecialAttack(false) and does not, which leaves a progress of 1.
        BattleField.SetActiveAll(true, ActivePriority.SpecialAttack);
        Kill(during);
        BattleField.UseSpecialAttack(false);
        Kill(after);

        Assert.Empty(Blocks);
        Assert.Equal(1, G.ProfileService.GetProgressScoreByID(CoinKills));
    }
}
