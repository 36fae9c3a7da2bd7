/*
 * Plays the game through launches, menus and direct TrackingManager calls, then compares the event
 * lines that come out, names and parameters together. A test either filters the log from
 * Game.Events() or hands an action to EventsOf and checks the lines which that action caused, in
 * order. TrackingManager is static and remembers values between calls, such as KillerName,
 * InterstitialAction and the last advert network, so the order of the calls is part of what is
 * tested. What has to outlive a launch, such as the join date and the tutorial flags, is kept in
 * Prefs.
 */
using Kestrovar.Data;
using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;
using Kestrovar.ZZ;
using static Kestrovar.Utils.TrackingManager;

namespace Kestrovar.Tests;

/// <summary>The events that the game reports, and their parameters.</summary>
public class CatalogueTests : ServiceFixture
{
    [Fact]
    public void OneTimeEventsAreNotRepeatedEvenWhenTheGameIsKilledRightAfterThem()
    {
        // Both launches make the same calls, yet one set of lines is expected for the two. The
        // kill leaves no orderly quit, so a mark that was saved only on quitting would be lost and
        // the second launch would report the events again.
        for (int launch = 0; launch < 2; launch++)
        {
            Launch();
            TrackFirstInteraction(ButtonName.Home.Play);
            // The duration is cut, not rounded: 30.9 is reported as 30.
            TrackFirstTimeGameOver(12, 30.9f);
            Game.Kill();
        }

        Assert.Equal(
        [
            "FIRST_LAUNCH", "FIRST_INTERACTION BUTTON_ID=btn_home_play",
            "FIRST_GAMEOVER_DAY_1", "FIRST_GAMEOVER SCORE=12 DURATION=30",
        ], Game.Events().Where(line => line.StartsWith("FIRST_")));
    }

    [Fact]
    public void WithAnalyticsOffNothingIsReportedButTheFirstLaunchIsStillMarked()
    {
        Launch(new { Analytics = new { IsEnableAnalytic = false } });
        TrackTapButton(ButtonName.Home.Play);
        TrackQuestSkip("no such quest");
        // This launch is given no settings and still may not create the analytics folder, so the
        // switch set by the first launch has to hold.
        Launch();

        Assert.False(Directory.Exists(InDataFolder("analytics")));
        Assert.DoesNotContain(Game.Log.Lines, line => line.StartsWith("Event "));
        Assert.Equal((1, "20250310", "12:00"),
            (Prefs.GetInt("first_time_launch2"), Prefs.GetString("join_date"), Prefs.GetString("join_hour")));
        Assert.True(G.ProfileService.IsUpdateUser);
    }

    [Fact]
    public void DaysAreCountedAcrossTheEndOfAMonth()
    {
        SetClock("2025-03-31 20:00");
        Launch();
        SetClock("2025-04-02 09:00");
        // Only 37 hours have passed, but the expected 2 counts calendar dates: full days would
        // give 1, and 20250402 - 20250331 taken as numbers would give 71. Asking here must not use
        // up the answer, since the next launch still has to report FIRST_SS_OF_DAY=1.
        Assert.True(IsFirstSessionOfDay());

        // FIRST_GAMEOVER comes without FIRST_GAMEOVER_DAY_1, because the day of the first launch
        // is over.
        Assert.Equal(
            ["UNLOCK_PROGRESS ITEM_NAME=Big_Taro NUM_GAME=3 DAYS_FROM_FIRST_LAUNCH=2", "FIRST_GAMEOVER SCORE=5 DURATION=9"],
            EventsOf(() =>
            {
                TrackUnlockProgress("Big Taro", 3);
                TrackFirstTimeGameOver(5, 9);
            }));
        Assert.Contains("SESSION_START FIRST_SS_OF_DAY=1 TIME_OF_DAY=9", EventsOf(() => Launch()));
        Assert.Contains("SESSION_START FIRST_SS_OF_DAY=0 TIME_OF_DAY=9", EventsOf(() => Launch()));
    }

    [Fact]
    public void TheEndOfARunCarriesItsContextUntilTheNextRunResetsIt()
    {
        Launch();
        (KillerName, SpecialSkill, Utils.TrackingManager.PowerUp) = ("Salmon", "sword", "BOMB");
        // SCORE_RANGE counts full tens, so 59 gives 5 and 60 gives 6. The minutes go up to the
        // next half, after the seconds are cut: 90.9 becomes 90 and gives 1.5, while 91 gives 2.
        // Spaces in item names become underscores.
        Assert.Equal(
        [
            "OMC_DETAIL SCORE=59 DURATION=90 COINS=7 NEW_BESTSCORE_TRIGGER=1 DURATION_RANGE_MINUTES=1.5 SCORE_RANGE=5"
                + " KILLER=Salmon SPECIAL_SKILL=sword PW_UP=BOMB",
            "GAMEOVER_DETAIL SCORE=60 DURATION=91 COINS=8 NEW_BESTSCORE_TRIGGER=0 DURATION_RANGE_MINUTES=2 SCORE_RANGE=6"
                + " KILLER=N/A SPECIAL_SKILL=N/A PW_UP=N/A RWD_BOX_COINS=20",
            "RESOURCE_UPDATE FLOW=Spend ITEM_CATELOGY=shuriken ITEM_NAME=Iron_Star AMOUNT=200 TRIGGER_SOURCE=scr_dojo",
            "RESOURCE_UPDATE FLOW=Earn ITEM_CATELOGY=Coins ITEM_NAME=0 AMOUNT=8 TRIGGER_SOURCE=action_phase",
        ], EventsOf(() =>
        {
            TrackOMCDetail(59, 90.9f, 7, isBreakBestScore: true);
            // Without this reset the second run would still carry Salmon, sword and BOMB in place
            // of N/A.
            ResetParamsValue();
            TrackGameOverDetail(60, 91, 8, isBreakBestScore: false, 20);
            TrackSpendCoin(200, Category.Shuriken, "Iron Star", Source.Dojo);
            TrackEarnCoin(8, Source.ActionPhase, "0");
        }));
    }

    [Fact]
    public void TheMinuteMarkRoundsUpToTheNextMark()
    {
        Launch();
        // The marks are not evenly spaced: 181 seconds is just over 3 minutes and goes to 5, and
        // 660 is 11 minutes and goes to 15. Exact values stay on their own mark, as 120 does on 2.
        float[] seconds = [59.5f, 61, 120, 181, 600, 660];
        Assert.Equal(["MIN_1_MARK", "MIN_2_MARK", "MIN_2_MARK", "MIN_5_MARK", "MIN_10_MARK", "MIN_15_MARK"],
            EventsOf(() => Array.ForEach(seconds, played => TrackMinMark(played, "", 0, 0))).Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void OnlyAMenuTutorialThatLeavesNoneUndoneCompletesTheTutorials()
    {
        Launch();
        // With every flag done beforehand, it is the kind of step alone that decides between the
        // first two calls: step 9 completes nothing, the quest step does. The katana step then
        // completes nothing because its own flag was set to 1 just before.
        foreach (var key in TutorialFlag.Keys)
            Prefs.SetInt(key, TutorialFlag.Done);

        Assert.Equal(
        [
            "TUTO_STEP STEP_INDEX=Step_9", "TUTO_STEP STEP_INDEX=Unlck_quest_2", "TUTO_COMPLETE",
            "TUTO_STEP STEP_INDEX=Equip_ktn_1",
        ], EventsOf(() =>
        {
            TrackTutorialStep(9);
            TrackQuestTutorialStep(2);
            Prefs.SetInt(C.PlayerPrefKeys.KatanaTutorial, 1);
            TrackKatanaTutorialStep(1);
        }));
    }

    [Fact]
    public void AnAdvertWithoutANetworkKeepsTheLabelOfTheOneBefore()
    {
        Launch(new { PartnerAdsAdapter = "OurPartner" });
        InterstitialAction = AdsAction.Interstitial.ShowGameOver;
        // With no network before it, null gives Unknown. The configured adapter name is reported
        // as PartnerAds, the empty name then repeats that label, and a name that is not known
        // passes through as it is. The action name belongs to interstitials, so the rewarded
        // advert has none.
        Assert.Equal(
        [
            "LoadBannerSuccess ad_network=Unknown",
            "ShowInterstitial ad_network=PartnerAds action_name=show_gameover",
            "ShowAds",
            "ClickInterstitialAd ad_network=PartnerAds action_name=show_gameover cpc_value=0.01",
            "CloseRewardedAd ad_network=Stranger action_name=",
        ], EventsOf(() =>
        {
            TrackLoadBannerSuccess(null);
            TrackShowInterstitial("OurPartner");
            TrackClickInterstitialAd("");
            TrackCloseRewardedAd("Stranger");
        }));
    }

    [Fact]
    public void ScreensReportThemselvesIfTheyHaveAnIdAndQuestionsMayBringTheirOwn()
    {
        LaunchIntoMenu();
        Show(C.Scenes.YesNo, new YesNo.Data());
        Show(C.Scenes.Warning, null);
        Show(C.Scenes.YesNo, new YesNo.Data { ScreenName = "scr_exit" });

        // The first question has no ScreenName and adds no line. Going back to the menu adds none
        // either, or scr_home would be repeated.
        Assert.Equal(["scr_home", "scr_soft_permission", "scr_exit"],
            Game.Events().Where(line => line.StartsWith("SCREEN_VIEW")).Select(line => line.Split('=')[1]));

        void Show(string name, ZZ.Data? data)
        {
            SceneManager.View(name, data: data);
            Game.AwaitScreen(name);
            // The banner click is a probe: its event names the screen that TrackingManager holds
            // as current, which has to stay the menu while a popup is open.
            TrackClickBannerAd("");
            Assert.Contains("screen_name=scr_home", Game.Events()[^1]);
            Game.Back();
        }
    }

    [Fact]
    public void QuestsReportTheirCompletionOnceAndTheirSkipping()
    {
        LaunchIntoMenu(player: Player.Regular.WithQuest("Easy01").WithQuest("Hard01"));
        // Half a day too many shows that only full days are counted: 3.5 is reported as 3.
        Game.Clock.Advance(TimeSpan.FromDays(3.5));
        var events = EventsOf(() =>
        {
            for (int run = 0; run < 2; run++)
                G.ProfileService.SetNumberGameToCompleteQuest();
            G.QuestService.SkipQuest("Hard01");
            // The first call, with an amount as large as 9999, completes the quest; the second
            // finds it completed and must not report it again.
            for (int twice = 0; twice < 2; twice++)
                G.QuestService.TrackingQuestProgress(
                    "Easy01", ActionType.Destroy, TargetType.AllEnemy, false, ConditionType.None, 9999);
        });

        Assert.Equal(
        [
            "QUEST_SKIP QUEST_ID=Hard01 DAY_AFTER_RECEIVE=3 GAME_AFTER_RECEIVE=2",
            "QUEST_COMPLETE QUEST_ID=Easy01 DAY_AFTER_RECEIVE=3 GAME_AFTER_RECEIVE=2",
        ], events);
    }
}
