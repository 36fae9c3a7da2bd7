/*
 * Checks survive quests in runs without spawners, both through the countdown row that the player
 * sees and through the scores that the quest and profile services hold. Targets come from the
 * quest data, so the waiting times follow it.
 */
using Kestrovar.Data;
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>The countdowns of quests that ask the player to hold out.</summary>
public class SurviveQuestTests
{
    const string Survive = "Easy09";
    const string SurviveWithoutLevelUp = "Hard05";

    static int TargetOf(string id) => G.QuestService.GetQuestDataByID(id)!.TargetScore[0];

    [Fact]
    public void TheQuestIsCompleteByTheTimeItsRowRunsOut()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithQuest(Survive), spawners: false);
        var row = game.All<SurviveTimeItem>().Single(row => row.QuestID == Survive);
        game.Pass(0.5);
        Assert.Equal(("1", "01:14"), (row.TxtIndex.Value, row.TxtCountdown.Value));

        game.Pass(TargetOf(Survive) - 2);
        // Half a second plus the target less two leaves 1.5 s to go. Nothing is credited until the
        // end, when the whole target is.
        Assert.Equal(0, G.ProfileService.GetProgressScoreByID(Survive));
        game.Until(() => !row.IsLive, seconds: 2);

        Assert.Equal(TargetOf(Survive), G.ProfileService.GetProgressScoreByID(Survive));
    }

    [Fact]
    public void ForbiddenHelpStartsOnlyItsOwnQuestOver()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithQuest(Survive).WithQuest(SurviveWithoutLevelUp), spawners: false);
        game.Pass(4.5);

        game.Field.SurviveQuestController.CheckResetCountDownQuest(ConditionType.Levelup);
        game.Pass(1.75);

        // A second counts from its start: 6.25 s without a reset make 7, while the 1.75 s since
        // the reset make 2.
        Assert.Equal(7, G.QuestService.GetProgressQuestOneGameByID(Survive));
        Assert.Equal(2, G.QuestService.GetProgressQuestOneGameByID(SurviveWithoutLevelUp));
        Assert.True(game.Shows($@"{TimeSpan.FromSeconds(TargetOf(SurviveWithoutLevelUp) - 2):mm\:ss}"));
    }
}
