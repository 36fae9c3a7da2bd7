/*
 * Kills blocks in different ways and reads how far three quests have come, one each for shuriken
 * kills, frozen blocks and boosters. The player is given all three before the run starts, so one
 * kill can be seen to count for several of them or for none. Counts are running totals within a
 * test, so each expectation includes the kills before it.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Velmor.EventSystem;

namespace Kestrovar.Tests;

/// <summary>Which quests a kill counts for.</summary>
public class KillReportTests() : QuietField(Player.Graduate.WithQuest(ByShuriken).WithQuest(Frozen).WithQuest(ByBooster))
{
    const string ByShuriken = "Easy10", Frozen = "Medium10", ByBooster = "Hard08";

    static (int ByShuriken, int Frozen, int ByBooster) Counts => (Progress(ByShuriken), Progress(Frozen), Progress(ByBooster));

    [Fact]
    public void AShurikenKillCountsWithTheStateThatTheBlockDiedIn()
    {
        Kill(Game.PlaceBlock(new(4, 5)));
        Assert.Equal((1, 0, 0), Counts);

        var frozen = Game.PlaceBlock(new(4, 5));
        // Freezes this block alone. Its death counts twice over, for the shuriken and for the ice.
        Field.BattleField.UsePowerUpOnBlock(frozen, PowerUp.Type.FREEZE_WIND);
        Kill(frozen);
        Assert.Equal((2, 1, 0), Counts);

        var thawed = Game.PlaceBlock(new(4, 5));
        // Frozen and thawed again before it dies, so only the shuriken's count rises.
        Field.BattleField.UsePowerUp(true, PowerUp.Type.FREEZE_WIND);
        Field.BattleField.UsePowerUp(false, PowerUp.Type.FREEZE_WIND);
        Kill(thawed);
        Assert.Equal((3, 1, 0), Counts);
    }

    [Fact]
    public void AKillByARepeatedHitCountsLikeOneByTheFirst()
    {
        var block = Game.PlaceBlock(new(4, 5), health: 7);
        Game.Step();
        // 2 points at a time take 7 down to 5, 3 and 1, so the fourth hit kills.
        Burn(block.Node.Position, amount: 2, frequency: 0.2f);
        Game.Pass(2);
        Assert.Equal((0, 0, 1), Counts);
    }

    [Fact]
    public void TheDoubleThrowTakesTheCreditOfAnyWeaponButTheKatana()
    {
        var (shot, cut) = (Game.PlaceBlock(new(4, 5)), Game.PlaceBlock(new(-4, 5)));
        // While this is on, the shuriken's kill goes to the booster and not to the shuriken. The
        // sword's kill reaches none of the three, which leaves a total of one.
        EventObsever.Instance.BroadcastEvent(GameEvent.GE_ACTIVE_DOUBLE_ITEM, true);
        Kill(shot);
        Burn(cut.Node.Position, amount: 99, frequency: 1, WeaponKind.Sword);
        Game.Step(2);

        Assert.Empty(Blocks);
        Assert.Equal((0, 0, 1), Counts);
    }

    static int Progress(string id) => G.ProfileService.GetProgressQuestDataByID(id)!.ProgressScore;
}
