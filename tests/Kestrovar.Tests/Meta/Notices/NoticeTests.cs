/*
 * Checks two kinds of notice: the banners that slide in when quests are completed during a run,
 * and the popup shown at startup to owners of retired gear. The banner tests share one starting
 * point with two quests finished at once, then step game time and look at position, tick and text.
 */
using Kestrovar.Data;
using Kestrovar.Scenes.Popup;

namespace Kestrovar.Tests;

/// <summary>The banner of a finished quest, and the notice about retired gear.</summary>
public sealed class NoticeTests
{
    /// <summary>A run in which two quests have just been completed by one kill.</summary>
    static GameDriver WithTwoQuestsDone()
    {
        var game = GameDriver.StartRun(spawners: false);
        // Reads the target from the quest data, so the single tracking call reports just enough
        // kills to finish Easy01, and a second quest along with it.
        int kills = G.QuestService.GetQuestDataByID("Easy01")!.TargetScore[0];
        G.QuestService.TrackingQuestProgress(ActionType.Destroy, TargetType.AllEnemy, false, ConditionType.None, kills);
        game.AwaitScreen(C.Scenes.NoticeCompleteQuest);
        return game;
    }

    [Fact]
    public void EachQuestsBannerRisesTicksAndLeavesInItsTurn()
    {
        using var game = WithTwoQuestsDone();
        var banner = game.The<NoticeCompleteQuest>();
        // The banner has barely begun to rise; 1.2 seconds later it must rest at -960 with a full
        // tick.
        Assert.InRange(banner.PanelParent.LocalPosition.Y, -1160, -1130);

        game.Pass(1.2);
        Assert.Equal((-960, 1), (banner.PanelParent.LocalPosition.Y, banner.CheckIcon.FillAmount));
        Assert.False(game.Shows("in one run"));

        game.Pass(2);
        Assert.Contains("in one run", banner.Description.Value);
        // The second banner reuses the same object, so its tick has to start from empty again.
        Assert.Equal(0, banner.CheckIcon.FillAmount);

        game.Pass(3);
        Assert.Equal([C.Scenes.Gameplay], game.OpenScreens);
    }

    [Fact]
    public void ABannerThatIsDismissedDoesNotCutTheNextOneShort()
    {
        using var game = WithTwoQuestsDone();
        game.Pass(2);

        // Nothing still timed for the dismissed banner may close its successor, whose text must be
        // there two seconds later.
        game.Back();
        game.Pass(2);

        Assert.True(game.Shows("in one run"));
    }

    [Fact]
    public void ThePlayerAimsAndPausesThroughTheBanner()
    {
        using var game = WithTwoQuestsDone();
        game.Pass(1);

        // Clicks right on the banner's icon; the joystick only moves if the banner lets the
        // pointer through.
        game.Click(game.The<NoticeCompleteQuest>().CheckIcon.Node.Position);
        Assert.True(game.Field.Joystick.Direction.X > 0.5f);

        game.Open(C.Scenes.Pause);
        game.Pass(5);
        game.Click("Resume");
        game.AwaitScreen(C.Scenes.Gameplay, seconds: 10);
    }

    [Fact]
    public void TheOwnerOfRetiredGearIsToldOfTheRefundAndTheMenuWorksAfterwards()
    {
        using var game = GameDriver.StartGame(Player.Regular.Owning("chr008"));
        game.AwaitScreen(C.Scenes.WarningRemoveDojo);
        game.Pass(1);
        Assert.Equal($"{G.ProfileService.Coin}", game.The<WarningRemoveDojo>().CoinsNum.Value);

        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);
        // Opening another screen proves that the popup left nothing blocking the menu's input.
        game.Open(C.Scenes.Setting);
    }
}
