/*
 * Follows quests through drawing, progress, claiming, cooldown and replacement, mostly by calling
 * the quest service and reading the outcome from the profile. Kill reports defeats to the quests
 * in play, and TargetOf looks up the score needed at the quest's saved level. Progress within one
 * run is kept apart from saved progress until the target is reached. Time moves by the driver's
 * clock, by staying away or by passing frames, because replacements can fall due while the game is
 * closed, in the background or running.
 */
using Kestrovar.Data;
using Kestrovar.Profile;
using Kestrovar.Velmor.EventSystem;

namespace Kestrovar.Tests;

/// <summary>The life of a quest, from its drawing to its successor.</summary>
public class QuestTests
{
    const string KillsOverAllRuns = "Easy01";
    const string KillsInOneRun = "Medium01";
    const string SurviveWithoutLevelUp = "Hard05";

    static QuestService Quests => G.QuestService;
    static ProfileService Saved => G.ProfileService;

    /// <summary>
    /// The level indexes the target list, so the quest must be in the profile and the result can
    /// change with its level.
    /// </summary>
    static int TargetOf(string id) => Quests.GetQuestDataByID(id)!.TargetScore[Saved.GetLevelQuestByID(id)];

    static void Kill(int count) =>
        Quests.TrackingQuestProgress(ActionType.Destroy, TargetType.AllEnemy, false, ConditionType.None, count);

    [Fact]
    public void TheWholeCycleSurvivesARestartAtEveryStep()
    {
        using var game = GameDriver.StartGame(Player.Graduate);
        Assert.Empty(Saved.ListProgressQuest);
        Quests.InstanceFirstQuestList();
        // A second call must leave the first three quests as they are.
        Quests.InstanceFirstQuestList();
        Kill(TargetOf(KillsOverAllRuns) - 2);

        game.Relaunch();
        Assert.Equal([(KillsOverAllRuns, 1), (KillsInOneRun, 2), ("Hard01", 3)],
            Saved.ListProgressQuest.Select(q => (q.ID, q.Difficult)));
        // Claiming starts the wait for a successor, which is why Medium01 has become Medium02 by
        // the end.
        Quests.ClaimQuest(KillsInOneRun);
        Assert.False(Quests.HaveQuestReadyClaimed());
        Kill(5);
        // The first report lifts progress from target - 2 to target + 3. This further kill must
        // add nothing, because the quest is already complete.
        Kill(1);

        game.Relaunch();
        Assert.Equal(TargetOf(KillsOverAllRuns) + 3, Saved.GetProgressScoreByID(KillsOverAllRuns));
        Assert.False(Prefs.Has(C.PlayerPrefKeys.NewQuest + KillsOverAllRuns));
        Assert.True(Quests.HaveQuestReadyClaimed());
        Quests.ClaimQuest(KillsOverAllRuns);
        Assert.False(Quests.HaveQuestReadyClaimed());

        // The clock moves before the relaunch, so the remaining time has to come from a saved
        // moment. Two hours of a four-hour wait leave 7200 seconds, with 2 seconds allowed for the
        // start itself.
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Relaunch();
        Assert.Equal(7200, Quests.GetCurrentCountDownValueByID(KillsOverAllRuns), tolerance: 2);

        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Relaunch();
        Assert.Equal(["Easy02", "Medium02", "Hard01"], Saved.GetAllQuestID());
        Assert.Equal((0, false), (Saved.GetProgressScoreByID("Easy02"), Saved.IsClaimedQuestByID("Easy02")));
        Assert.Equal(1, Prefs.GetInt(C.PlayerPrefKeys.NewQuest + "Easy02"));
    }

    [Fact]
    public void AOneRunQuestForgetsAShortRunAndCompletesOnPassingItsTarget()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithQuest(KillsInOneRun));
        var target = TargetOf(KillsInOneRun);
        Kill(target - 1);
        // Ending the run discards its kills; were they kept, the next target - 1 would complete
        // the quest.
        Quests.ClearProgressOneGameQuest();
        Kill(target - 1);
        // Neither of these reports may count: one differs in its flag, the other names a different
        // quest.
        Quests.TrackingQuestProgress(ActionType.Destroy, TargetType.AllEnemy, true, ConditionType.None, 5);
        Quests.TrackingQuestProgress(KillsOverAllRuns, ActionType.Destroy, TargetType.AllEnemy, false, ConditionType.None, 5);
        Assert.Equal((0, target - 1),
            (Saved.GetProgressScoreByID(KillsInOneRun), Quests.GetProgressQuestOneGameByID(KillsInOneRun)));

        // The run's count goes from target - 1 to target + 1, and only now does it reach the saved
        // progress, overshoot included.
        Kill(2);

        Assert.Equal(target + 1, Saved.GetProgressScoreByID(KillsInOneRun));
    }

    [Fact]
    public void AResumedRunGetsItsSecondsBackAndDropsQuestsThatAreGone()
    {
        using var game = GameDriver.StartGame(Player.Regular.WithQuest(SurviveWithoutLevelUp, level: 2));
        var target = TargetOf(SurviveWithoutLevelUp);
        Assert.Equal(new() { [SurviveWithoutLevelUp] = target }, Quests.GetListQuestIDHaveSurviveType());
        Assert.Equal([SurviveWithoutLevelUp], Quests.GetQuestSurviveInProfileByConditionType(ConditionType.Levelup));
        Assert.Empty(Quests.GetQuestSurviveInProfileByConditionType(ConditionType.Booster));
        // Without progress in the run there is nothing to store, which is reported as null and not
        // as an empty list.
        Assert.Null(Quests.SaveProgressOneGameToGameData());

        // Twenty seconds already survived shorten the wait to target - 20. Easy09 is dropped, and
        // KillsInOneRun is kept but has no seconds to return, as it is no survival quest.
        var secondsLeft = Quests.LoadProgressOneGameFromGameData(
            [new() { ID = SurviveWithoutLevelUp, score = 20 }, new() { ID = "Easy09", score = 9 },
                new() { ID = KillsInOneRun, score = 4 }]);

        Assert.Equal(new() { [SurviveWithoutLevelUp] = target - 20 }, secondsLeft);
        Assert.Equal([(SurviveWithoutLevelUp, 20), (KillsInOneRun, 4)],
            Quests.SaveProgressOneGameToGameData()!.Select(q => (q.ID, q.score)));
    }

    [Fact]
    public void ACoolDownRunsInTheBackgroundAndWhileTheGameIsPaused()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        List<string> heard = [];
        EventObsever.Instance.RegisterEvent<Dictionary<string, string>>(GameEvent.GE_UPDATE_NEW_QUEST,
            change => heard.Add($"{change["oldID"]} > {change["newID"]}"));
        EventObsever.Instance.RegisterEvent<string>(GameEvent.GE_UPDATE_ICON, heard.Add);
        Quests.SkipQuest(KillsInOneRun);
        Quests.CountdownQuest();

        // One second of the countdown is left on return: 0.9 seconds must stay silent, and 0.2
        // more pass the end. The zero time scale shows that pausing does not stop it.
        game.StayAway(TimeSpan.FromSeconds(C.GameConfig.FirstCountdown - 1));
        Time.Scale = 0;
        game.Pass(0.9);
        Assert.Empty(heard);
        game.Pass(0.2);

        Assert.Equal(["Medium01 > Medium02", "questavailabe"], heard);
        // The successor takes over the same slot, so the medium quest stays second in the list.
        Assert.Equal(2, Saved.ListProgressQuest[1].Difficult);
    }

    [Fact]
    public void AQuestReplacedOnReturnIsNotReplacedAgainByItsOldCountdown()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        Quests.ClaimQuest(KillsOverAllRuns);
        game.StayAway(TimeSpan.FromSeconds(C.GameConfig.FirstCountdown - 1));

        // The minute away outlasts the last second, so the quest is replaced on return. The two
        // seconds that follow give the old timer a chance to fire, which would replace Easy02 as
        // well.
        game.StayAway(TimeSpan.FromMinutes(1));
        game.Pass(2);

        Assert.Equal(("Easy02", 0), (Saved.ListProgressQuest[0].ID, Quests.GetCurrentCountDownValueByID("Easy02")));
    }

    [Fact]
    public void EveryQuestIsDrawnOnceBeforeAnyComesBack()
    {
        using var game =
            GameDriver.StartGame(Player.Regular.WithQuest("Hard01").With(profile => profile.StartupQuestPool = new()));
        var table = Quests.QuestHardData.Select(quest => quest.ID).ToList();

        List<string> drawn = [];
        // Two full rounds are drawn, with a restart after the fifth draw to prove that the
        // remaining pool is saved. Index 2 is the hard quest's slot.
        while (drawn.Count < 2 * table.Count)
        {
            Quests.SkipQuest(Saved.ListProgressQuest[2].ID);
            game.StayAway(TimeSpan.FromHours(5));
            drawn.Add(Saved.ListProgressQuest[2].ID);
            if (drawn.Count == 5)
                game.Relaunch();
        }

        // Cut into rounds of the table's length and sorted, the draws must equal the table both
        // times, with no repeats or gaps.
        Assert.All(drawn.Chunk(table.Count), round => Assert.Equal(table, round.Order()));
    }

    [Theory]
    [InlineData(-1, 100, 0)]
    [InlineData(-1, 200, 1)]
    [InlineData(1, 700, 2)]
    [InlineData(3, 700, 3)]
    [InlineData(3, 1500, 4)]
    [InlineData(4, 1500, 4)]
    [InlineData(0, 1500, 0)]
    public void ANewQuestClimbsOneLevelAtMost(int level, int bestScore, int expected)
    {
        using var game =
            GameDriver.StartGame(Player.Regular.WithBestScore(bestScore).With(profile => profile.CurrentEasyQuestLevel = level));

        Assert.Equal((expected, expected), (Saved.GetLevelQuestByID(KillsOverAllRuns), Saved.CurrentEasyQuestLevel));
    }

    [Fact]
    public void AReminderPromisesANewQuestOnlyWhenOneWillBeThere()
    {
        // The driver's clock starts on a Monday at noon, so the replacement is due at four.
        using var game = GameDriver.StartGame(Player.Regular);
        // Days are numbered from Sunday as 1.
        const int saturday = 1, monday = 2;
        Assert.False(Quests.HaveNewQuestBeforeThisTime(17, 0, monday));
        Assert.True(Quests.HaveNewQuestBeforeThisTime(17, 0, saturday));

        Quests.ClaimQuest(KillsOverAllRuns);

        Assert.False(Quests.HaveNewQuestBeforeThisTime(15, 0, monday));
        Assert.True(Quests.HaveNewQuestBeforeThisTime(17, 0, monday));
        // Nine o'clock has already passed at noon on Monday, so this means next week, when the
        // replacement is long there.
        Assert.True(Quests.HaveNewQuestBeforeThisTime(9, 0, monday));
    }

    [Fact]
    public void CompletedQuestsAreAnnouncedOneAtATime()
    {
        using var game = GameDriver.StartGame(Player.Regular);
        List<string> shown = [];
        // Registered in place of the real notice, so that the test decides when the banner closes
        // and the next may appear.
        SceneRegistry.Add(C.Scenes.NoticeCompleteQuest, _ => new Banner(shown));
        game.Pass(3);
        var gifts = 0;
        EventObsever.Instance.RegisterEvent<string>(GameEvent.GE_UPDATE_ICON, icon => gifts += icon == "gift" ? 1 : 0);

        // This single report completes both the overall quest and the one-run quest, which leaves
        // two notices waiting.
        Kill(TargetOf(KillsOverAllRuns));
        game.Pass(1);
        Assert.Equal([$"Defeat {TargetOf(KillsOverAllRuns)} enemies"], shown);

        ZZ.SceneManager.Close(false, C.Scenes.NoticeCompleteQuest);
        game.Pass(1);
        // The second notice appears only after the first is closed, while the gift icon has been
        // announced once per completed quest.
        Assert.Equal(($"Defeat {TargetOf(KillsInOneRun)} enemies in one run", 2), (shown[^1], gifts));
    }

    /// <summary>Takes the banner's place, and stays until it is closed.</summary>
    sealed class Banner(List<string> shown) : ZZ.Controller
    {
        public override string SceneName() => C.Scenes.NoticeCompleteQuest;

        public override void OnActive(ZZ.Data? data) =>
            shown.Add(((Scenes.Popup.NoticeCompleteQuest.NoticeData)data!).Description);
    }
}
