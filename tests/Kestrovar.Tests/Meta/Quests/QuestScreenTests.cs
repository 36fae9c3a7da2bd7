/*
 * Follows quests from finished or skipped, through the cooldown, to the successor that takes over
 * the row, and checks the profile, the quest screen and the menu's badge together. Each test
 * prepares a Player with chosen quests, starts in the menu and opens the Quest screen. Row and
 * BadgeOf look up live objects on each call, so after a restart they must be called again rather
 * than reused. Countdown texts drop the fraction of a second, which is why they read just under
 * the full time.
 */
using Kestrovar.Scenes;
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>Claiming, skipping and waiting for quests.</summary>
public sealed class QuestScreenTests
{
    static readonly Player WithAFinishedQuest = Player.Regular.WithQuest("Easy01", progress: 50);

    /// <summary>
    /// Gives the clip of the one live rig under the quest button, or null when there is no badge.
    /// Two live rigs would throw, so each use also checks that badges do not overlap.
    /// </summary>
    static string? BadgeOf(GameDriver game) =>
        game.The<MainMenu>().QuestBt.Node.AllBelow<Rig>().SingleOrDefault(rig => rig.IsLive)?.ClipOn();

    static QuestItem Row(GameDriver game, int index) => game.The<Quest>().QuestItemList.getItem(index);

    [Fact]
    public void AFinishedQuestPaysOnceAndThenWaitsForItsSuccessorAcrossARestart()
    {
        using var game = GameDriver.StartInMenu(WithAFinishedQuest);
        Assert.Equal("coinavailable", BadgeOf(game));
        game.Open("Quest");
        var row = Row(game, 0);
        Assert.False(row.BtnCloseQuest.IsLive || row.TxtProgressScore.IsLive);

        // Kept as a point because the button goes away after the first click; the second click on
        // the same spot must neither pay again nor report another claim.
        var claim = row.BtnClaim.Node.Position;
        game.Click(claim);
        game.Click(claim);
        game.Pass(2.5);

        Assert.Equal((50, "50"), (G.ProfileService.Coin, game.The<Quest>().CoinPanel.CoinValue.Value));
        // Four hours less the 2.5 seconds passed leaves 03:59:57.5, shown without the fraction.
        Assert.Equal("03:59:57", row.TxtCountdown.Value);
        Assert.Single(game.Reported("QUEST_RWD_CLAIM"));

        game.Click("Close");
        game.Settle();
        Assert.Equal("countdown", BadgeOf(game));

        game.Restart();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open("Quest");
        Assert.True(game.Shows("03:59:"));
        Assert.Equal(50, G.ProfileService.Coin);
    }

    [Fact]
    public void AQuestClaimedWhileTheClockStoodAYearAheadWaitsOneCoolDownFromNowAcrossRestarts()
    {
        // Claims the quest and puts its due time a year ahead, as if the clock had been wrong and
        // was then corrected.
        using var game = GameDriver.StartInMenu(Player.Regular.WithQuest("Easy01").With(profile =>
            (profile.ListProgressQuest[0].HaveClaimed, profile.ListProgressQuest[0].TargetTime) = (true, Time.LocalNow.AddDays(365))));
        var due = Time.LocalNow.AddSeconds(C.GameConfig.FirstCountdown);
        game.Open("Quest");
        Assert.StartsWith("03:59:", Row(game, 0).TxtCountdown.Value);

        game.Quit();
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Start();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open("Quest");
        Assert.StartsWith("02:59:", Row(game, 0).TxtCountdown.Value);
        // An hour later the due time is still the one set at the first start, give or take five
        // seconds, so a restart does not begin the cooldown afresh.
        Assert.Equal(due, G.ProfileService.GetTargetTimeQuestByID("Easy01"), TimeSpan.FromSeconds(5));

        // With the hour spent closed, this makes up the full four.
        game.StayAway(TimeSpan.FromHours(3));
        game.Pass(1);
        Assert.False(G.ProfileService.ListProgressQuest[0].HaveClaimed);
        Assert.False(Row(game, 0).CountdownPanel.Active);
    }

    /// <summary>
    /// The quest player holds both a finished quest and a new one, and the prize must win over the
    /// news. The Graduate has no quests open yet and sees the lock.
    /// </summary>
    [Theory]
    [InlineData(false, "lockfeature_lock")]
    [InlineData(true, "coinavailable")]
    public void TheBadgeShowsTheLockUntilQuestsOpenAndThenAPrizeBeforeNews(bool hasQuests, string clip)
    {
        using var game = GameDriver.StartInMenu(hasQuests ? WithAFinishedQuest.WithQuest("Hard02") : Player.Graduate);

        Assert.Equal(clip, BadgeOf(game));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void SkippingAsksFirstAndPaysNothing(string answer, bool isSkipped)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithQuest("Hard01", progress: 3));
        game.Open("Quest");
        Assert.True(game.Shows("3/300"));

        game.Click(Row(game, 2).BtnCloseQuest);
        game.AwaitScreen(C.Scenes.YesNo);
        game.Click(answer);
        game.AwaitScreen(C.Scenes.Quest);

        // Both halves follow the answer: a skipped quest is marked as claimed and starts the full
        // wait, a refused skip changes neither.
        Assert.Equal((isSkipped, isSkipped), (G.ProfileService.IsClaimedQuestByID("Hard01"), game.Shows("03:59:59")));
        Assert.Equal(0, G.ProfileService.Coin);
        Assert.Equal(["btn_quest", "btn_skip_quest", $"btn_{answer.ToLowerInvariant()}_skip_quest"], game.Taps());
    }

    [Fact]
    public void TheWaitGoesOnInTheBackgroundAndItsRowBecomesTheNewQuest()
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithQuest("Easy05", progress: 999));
        game.Open("Quest");
        game.Click("Claim");
        var row = Row(game, 0);

        // Slightly under three seconds remain after the time already spent claiming, so the text
        // reads two. The 3.5 seconds that follow carry the open screen past the end.
        game.StayAway(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(3));
        Assert.Equal("00:00:02", row.TxtCountdown.Value);
        game.Pass(3.5);

        // The same row object is checked, since the new quest has to replace the old one in place.
        Assert.NotEqual("Easy05", row.QuestID);
        Assert.Equal(G.ProfileService.GetAllQuestID(), game.All<QuestItem>().Select(item => item.QuestID));
        Assert.True(row.SkeletonAnimation.IsLive && game.CanClick(row.BtnCloseQuest.Node));
        Assert.Equal("questavailabe", BadgeOf(game));
    }

    // Only the close button tells the menu that the news has been read.
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "questavailabe")]
    public void NewQuestsAreMarkedUntilTheyHaveBeenSeen(bool isClosedByButton, string? badgeAfterwards)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithQuest("Hard02"));
        Assert.Equal("questavailabe", BadgeOf(game));
        game.Open("Quest");
        Assert.True(Row(game, 0).SkeletonAnimation.IsLive);
        Assert.Equal("03:00", Row(game, 2).TxtProgressScore.Value);

        if (isClosedByButton)
            game.Click("Close");
        else
            game.Back();
        game.Settle();
        Assert.Equal(badgeAfterwards, BadgeOf(game));
        Assert.Equal(isClosedByButton, game.Taps().Contains("btn_close_quest"));

        // The rows lose their marks once shown, even when Back was used and the menu's badge
        // stayed.
        game.Open("Quest");
        Assert.Equal([false, false, false], game.All<QuestItem>().Select(row => row.SkeletonAnimation.IsLive));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void NoCoinsAreLeftFlyingWhenTheScreenComesBack(double secondsWatched)
    {
        using var game = GameDriver.StartInMenu(WithAFinishedQuest.WithQuest("Hard01", progress: 300));
        game.Open("Quest");
        // The first click uses up one row's button, so the second reaches the other finished
        // quest. The prizes are 50 and 200, hence 250.
        game.Click("Claim");
        game.Click("Claim");
        game.Pass(secondsWatched);

        game.Back();
        game.Open("Quest");

        Assert.Empty(game.All<CollectCoinEffect>());
        Assert.Equal(250, G.ProfileService.Coin);
    }
}
