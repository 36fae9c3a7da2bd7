/*
 * Begin starts a run, GiveIn loses it, and the tests then follow the screens that come after:
 * advert, queued prizes, the game-over popup and perhaps a rating prompt. From the popup, Retry
 * leads to a new run and Home to the menu. Besides the screens, the tests check the saved profile
 * and the reported events, whose order matters.
 */
using Kestrovar.Scenes.Popup;

namespace Kestrovar.Tests;

/// <summary>The game-over popup and the ways on from it.</summary>
public sealed class GameOverTests : RunFixture
{
    [Fact]
    public void QueuedPrizesArePaidBeforeTheScoreAndRetryStartsAfresh()
    {
        Begin(Player.Regular.WithQuest("Easy02"));
        int firstBox = G.DataService.RewardMilestone.MilestoneData[0].ScoreMilestone[0];
        // Earning exactly the first milestone's score queues its prize, and a second prize of 70
        // gold is added by hand.
        Game.Earn(firstBox);
        G.ProfileService.AddRewardMilestone(new("gold", 70));
        // Must be summed before the run ends, because paying the prizes empties the queue. The
        // popup and the profile must both show this total.
        int gold = Game.Field.Coin.Current + G.ProfileService.ListRewardMilestoneData.Where(p => p.Id == "gold").Sum(p => p.Num);
        Game.GiveIn();
        Game.CloseAdvert();
        Game.AwaitScreen(C.Scenes.RewardMilestone);
        Assert.False(Game.Shows("New high score!"));

        var popup = Game.AwaitGameOver();
        Game.Pass(1);
        // Going back must not close the popup, which is still read and clicked below.
        Game.Back();
        Assert.Superset(new HashSet<string> { "New high score!", $"+{gold}" }, Game.VisibleTexts().ToHashSet());
        Assert.Equal($"{firstBox}", popup.ScoreText.Value);
        Assert.DoesNotContain(popup.Node.AllBelow<Rig>(), rig => rig.Skin.StartsWith("char"));
        Assert.Equal((gold, 1), (G.ProfileService.Coin, G.ProfileService.PlayTimes));
        Assert.Equal(1, G.ProfileService.GetProgressScoreByID("Easy02"));

        Game.Click(popup.RetryBtn);
        AssertPlaying();
        Assert.Empty(Blocks);
        Assert.Equal((0, 0), (Game.Field.Score.Current, Game.Field.UnlockProgress.GetCurrentIndexRewardMilestone()));

        // This run scores 0 and so beats nothing, which brings the plain title instead of the
        // high-score one.
        Game.GiveIn();
        Game.AwaitGameOver();
        Assert.True(Game.Shows("Game over"));
        Assert.Equal(2, Game.Reported("GAMEOVER_DETAIL").Count);
    }

    [Fact]
    public void EachRunIsReportedOnceBeforeTheNextStartsAndEachAdvertSaysWhereItCameUp()
    {
        Begin(Player.Regular);
        Game.GiveIn();
        Game.Click(Game.AwaitGameOver().RetryBtn);
        // Of the three runs, the first is lost, the second is left by Restart and the third by
        // Home. AssertPlaying therefore finds a fresh run at each pass.
        foreach (string way in (string[])["Restart", "Home"])
        {
            AssertPlaying();
            Game.OpenPause();
            Game.Click(way);
            Game.Confirm();
            Game.CloseAdvert();
        }

        const string Start = "NEW_GAME_START", End = "GAMEOVER_DETAIL", Retry = "RETRY_AFTER_FIRST_GAME";
        // Each End stands before the next Start, and the retry event comes once, between the first
        // run's end and the second's start.
        Assert.Equal(
            [Start, End, Retry, Start, End, Start, End],
            Game.Events().Select(line => line.Split(' ')[0]).Where(name => name is Start or End or Retry));
        // Only the lost run names a killer; the two abandoned ones report N/A.
        Assert.Equal(["Sushi", "N/A", "N/A"], Game.Reported(End).Select(report => (string?)report["KILLER"]));
        Assert.Equal(
            ["show_gameover", "tap_replay_pause", "tap_home_pause"],
            Game.Reported("ShowInterstitial").Select(report => (string?)report["action_name"]));
    }

    [Fact]
    public void TheButtonsWaitForTheScoreAndARunThatIsOverIsNotSaved()
    {
        Begin(Player.Regular, adverts: false);
        Game.LoseFocus();
        Game.RegainFocus();
        Game.GiveIn();
        var popup = Game.AwaitScreen<GameOver>(C.Scenes.OverPopup);
        // Stops as soon as the buttons begin to show, when a click on Retry must still do nothing.
        Game.Until(() => popup.ButtonGroup.Opacity > 0);
        Game.Click(popup.RetryBtn);
        Assert.Equal(C.Scenes.OverPopup, Game.TopScreen);

        Game.Relaunch();
        Game.AwaitScreen(C.Scenes.MainMenu);
    }

    /// <summary>
    /// A null answer means that no prompt may come. Three earlier runs are too few and four are
    /// enough; a best score of 20 is not beaten by this scoreless run; 6.5 days since the last
    /// prompt are too short and 7.1 are enough.
    /// </summary>
    [Theory]
    [InlineData("Retry", 3, 0, null, null)]
    [InlineData("Retry", 4, 20, null, null)]
    [InlineData("Retry", 9, 0, 6.5, null)]
    [InlineData("Retry", 4, 0, null, "NotNow")]
    [InlineData("Retry", 4, 0, null, "Star2")]
    [InlineData("Retry", 9, 0, 7.1, "Star5")]
    [InlineData("Home", 4, 0, null, "NotNow")]
    [InlineData("Home", 4, 0, null, "Star2")]
    [InlineData("Home", 4, 0, null, "Star5")]
    public void AGoodRunOfAnEstablishedPlayerAsksForARatingOnTheWayOut(
        string way, int played, int best, double? askedDaysAgo, string? answer)
    {
        Begin(Player.Regular.WithBestScore(best).With(profile =>
        {
            (profile.PlayTimes, profile.NeedShowRating, profile.IsFirstTimeShowRating) = (played, true, askedDaysAgo is null);
            // Negating a null gives null, so a player who was never asked gets the present time,
            // and the first-time flag set above decides.
            profile.LastTimeShowRating = Time.LocalNow.AddDays(-askedDaysAgo ?? 0);
        }));
        Game.GiveIn();
        Game.AwaitGameOver();
        Game.Click(way);
        if (answer is not null)
        {
            Game.AwaitScreen(C.Scenes.Rating);
            Game.Click(answer);
        }

        // Only the two-star answer leads through the feedback screen; the others go straight on to
        // the chosen way.
        if (answer == "Star2")
        {
            Game.AwaitScreen(C.Scenes.Feedback);
            Game.Click("Close");
        }

        if (way == "Retry")
        {
            AssertPlaying();
            return;
        }

        Game.AwaitScreen(C.Scenes.MainMenu);
        Assert.True(Game.IsBannerUp);
        AssertInMenuWithNothingToResume();
    }

    [Fact]
    public void APromptDatedAYearAheadOfTheClockIsAskedAgainAWeekFromNow()
    {
        Begin(Player.Regular.With(profile =>
        {
            (profile.PlayTimes, profile.NeedShowRating, profile.IsFirstTimeShowRating) = (9, true, false);
            profile.LastTimeShowRating = Time.LocalNow.AddDays(365);
        }));
        Game.GiveIn();
        Game.Click(Game.AwaitGameOver().RetryBtn);
        AssertPlaying();

        // The first game over asks nothing but must replace the date a year ahead. If that date
        // stayed, this wait would not bring the prompt.
        Game.StayAway(TimeSpan.FromDays(C.GameConfig.DaysShowRating));
        Game.GiveIn();
        Game.Click(Game.AwaitGameOver().RetryBtn);
        Game.AwaitScreen(C.Scenes.Rating);
    }
}
