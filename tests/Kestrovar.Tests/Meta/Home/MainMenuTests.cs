/*
 * Covers the main menu as the hub of the game: what it shows, which screens its buttons open, and
 * which tutorials and prizes come up on arrival. A test prepares a player with particular
 * preferences, starts in the menu, and often leaves for another screen and returns, because the
 * menu decides anew on each return what is due. Menu reads the live screen, while game.Taps and
 * game.Events show what was reported. Several tests depend on the order of these steps: prizes
 * come before tutorials, and dojo lessons before the quests unlock.
 */
using Kestrovar.Profile;
using Kestrovar.Scenes;
using Kestrovar.Scenes.Popup;
using Kestrovar.ZZ;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Tests;

/// <summary>The home screen, its tutorials and the prizes that wait there.</summary>
public sealed class MainMenuTests
{
    /// <summary>
    /// The menu lies at the bottom of the stack, so this finds it even while another screen covers
    /// it; the cast fails if something else is there.
    /// </summary>
    static MainMenu Menu => (MainMenu)SceneManager.OpenScreens[0];

    [Fact]
    public void ItShowsThePlayersStandingAndGearAndPlayStartsARunWithoutItsMusic()
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithCoins(1240).WithBestScore(1412).Equipping("chr004"));

        // Other texts may be on the screen as well; only these three have to be among them.
        Assert.Superset(new HashSet<string> { "1,240", "1,412", "1490" }, game.VisibleTexts().ToHashSet());
        Assert.Equal("char004", Menu.CharacterSkeleton.Skin);
        Assert.Contains(C.AudioIds.Music.MainMenu, game.Audio.Audible);

        game.Click("Play");
        game.AwaitScreen(C.Scenes.Gameplay);

        Assert.DoesNotContain(C.AudioIds.Music.MainMenu, game.Audio.Audible);
        Assert.Equal(["btn_home_play"], game.Taps());
    }

    [Theory]
    [InlineData("Dojo")]
    [InlineData("Shop")]
    [InlineData("Quest")]
    [InlineData("Setting")]
    [InlineData("Feedback")]
    [InlineData("Leaderboard")]
    public void EachButtonOpensItsScreenOnceHoweverOftenThePlayerComesBack(string screen)
    {
        using var game = GameDriver.StartInMenu(Player.Regular);

        for (int visit = 1; visit <= 3; visit++)
        {
            game.Open(screen);
            // Back does not close the feedback form, so it is left by its button.
            if (screen == C.Scenes.Feedback)
                game.Click("Close");
            else
                game.Back();
            game.AwaitScreen(C.Scenes.MainMenu);
            // A handler added again on each return would make the count outrun the visits. Taps on
            // close buttons are left out because their ids contain the screen's name too.
            Assert.Equal(visit, game.Taps().Count(id => id.Contains(screen.ToLowerInvariant()) && !id.EndsWith("_close")));
        }
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void ANewcomerWhoDawdlesIsPointedAtPlay(bool isNew, bool clicksSomething, bool isPointed)
    {
        using var game = GameDriver.StartInMenu(isNew ? Player.Graduate : Player.Regular);
        // The hand must stay away for 4.5 seconds and be there at 5.5, unless the player is no
        // newcomer or has clicked something.
        game.Pass(4.5);
        Assert.False(Menu.PlayHandSkeleton.IsLive);

        if (clicksSomething)
            game.Click("Quest");
        game.Pass(1);

        Assert.Equal(isPointed, Menu.PlayHandSkeleton.IsLive);
    }

    [Fact]
    public void LockedQuestsOnlySayWhenTheyOpenAndAClickDoesNotProlongThat()
    {
        using var game = GameDriver.StartInMenu(Player.Graduate);
        game.Click("Quest");
        game.Pass(2);
        game.Click("Quest");
        Assert.True(game.Shows("Quests open at score") && game.Shows("100"));

        // This is 3.6 seconds after the first click but only 1.6 after the second, so a notice
        // that the second click had prolonged would still be up.
        game.Pass(1.6);
        Assert.False(Menu.QuestLock.Active);

        game.Click("Quest");
        Assert.True(Menu.QuestLock.Active);
        Assert.Equal([C.Scenes.MainMenu], game.OpenScreens);
        // Clicks on the locked button are not reported as taps.
        Assert.Empty(game.Taps());
    }

    [Fact]
    public void QuestsUnlockAfterAMomentWithTheirFirstThree()
    {
        using var game = GameDriver.StartInMenu(Player.Graduate.WithPreference(QuestTutorial, TutorialFlag.Pending));
        Assert.False(Menu.QuestBt.Enable);
        Assert.Empty(G.ProfileService.GetAllQuestID());

        // The button is off and the quest list is empty until the tutorial has played, which the
        // game does by itself within this time.
        game.Pass(2.6);
        Assert.True(TutorialFlag.IsDone(QuestTutorial) && Menu.PlayHandSkeleton.IsLive);

        Assert.Equal(3, G.ProfileService.GetAllQuestID().Count);
        game.Open("Quest");
    }

    [Fact]
    public void APlayerWhoIsSparedTheTutorialsHasQuestsAtOnce()
    {
        using var game = GameDriver.StartInMenu(Player.Graduate.With(profile => profile.IsUpdateUser = false));

        game.Open("Quest");

        Assert.Equal(3, game.The<Quest>().QuestItemList.Count);
    }

    [Fact]
    public void ADojoTutorialLeavesOnlyTheDojoAndTheQuestsUnlockOnTheWayBack()
    {
        using var game = GameDriver.StartInMenu(Player.Regular.Owed(KatanaTutorial, QuestTutorial));
        // While a lesson is owed, Back must not bring up the exit question, and the dojo button is
        // the only control on the menu that reacts.
        game.Back();
        Assert.Equal(Menu.DojoBt.Node, Assert.Single(game.Pressables(), control => control.Node.IsUnder(Menu.Node)).Node);

        game.FollowDojoTutorials();
        // The quest tutorial has not finished yet right after the return; the second that follows
        // gives it time to.
        Assert.False(Menu.QuestBt.Enable || Menu.MaskTutorial.Active);

        game.Pass(1);
        game.Open("Quest");
        game.Back();
        // The first Back leaves the quests and the second asks about quitting, which shows that
        // the tutorials have released the key.
        game.Back();
        Assert.Equal(C.Scenes.Exit, game.TopScreen);
    }

    [Theory]
    [InlineData(PowerUpTutorial)]
    [InlineData(SurikenTutorial)]
    [InlineData(CharacterTutorial)]
    public void ADojoTutorialThatCouldNotBeFinishedWaitsUntilItCan(string tutorial)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.Owed(tutorial)
            .WithPreference(FirstSurikentUnlocked, "srk002").WithPreference(FirstCharaterUnlocked, "chr002"));
        // That the shop opens shows that the lesson is not holding the menu yet.
        game.Open("Shop");

        // Coins, shuriken and character are all supplied, so each row gets the one its lesson
        // lacked; the return to the menu then starts it.
        G.ProfileService.AddCoin(1000, doPublish: true);
        G.ProfileService.AddShuriken("srk002");
        G.ProfileService.AddCharacter("chr002");
        game.Back();

        Assert.True(Menu.MaskTutorial.Active && Menu.DojoHandSkeleton.IsLive);
    }

    [Theory]
    [InlineData(700, 14, true)]
    [InlineData(100, 2, false)]
    public void AnOldPlayerIsPaidForTheirPastBeforeAnyTutorial(int bestScore, int prizes, bool allAtOnce)
    {
        // The deletion runs while the player is prepared, so the game starts without the mark that
        // past scores were paid for.
        using var game = GameDriver.StartInMenu(
            Player.Graduate.WithBestScore(bestScore).With(_ => Prefs.Delete(IsCompensateOldUser)));
        // Counted before the prizes are collected.
        int owed = G.ProfileService.ListRewardMilestoneData.Count;

        game.AwaitScreen(C.Scenes.RewardMilestone);
        Assert.Equal(allAtOnce, Assert.IsType<RewardMilestone.Data>(SceneManager.Top()!.SceneData.Data).IsCompensateOldUser);
        Assert.Equal((prizes, 2), (owed, Prefs.GetInt(IsCompensateOldUser)));
        // The tutorial mask must wait until the prizes have been handed over.
        Assert.False(Menu.MaskTutorial.Active);

        game.CollectPrizes();
        game.FollowDojoTutorials();
        Assert.True(TutorialFlag.IsDone(KatanaTutorial));
    }

    [Theory]
    [InlineData("Shop")]
    [InlineData("Dojo")]
    public void WaitingPrizesAreStillHandedOverAfterADashElsewhere(string screen)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithPrizes(("gold", 30)));
        game.Open(screen);
        // A full second elsewhere gives the handover time to come due while the menu is covered.
        game.Pass(1);

        game.Back();
        game.CollectPrizes();

        // The total equals the prize, as this player starts without coins.
        Assert.Equal("30", Menu.CoinPanel.CoinValue.Value);
    }

    [Fact]
    public void WhatIsBoughtInTheDojoShowsOnTheMenu()
    {
        using var game = GameDriver.StartInDojo(Player.Regular.Rich());
        game.Click("character");
        game.Pass(0.6);
        game.Click("chr002");
        // The first click buys the character, after which the same button offers Equip.
        game.Click(game.The<UI.DojoButton>().Button);
        game.Click("Equip");

        game.Back();

        Assert.Equal(("char002", $"{G.ProfileService.Coin:N0}"), (Menu.CharacterSkeleton.Skin, Menu.CoinPanel.CoinValue.Value));
    }

    /// <summary>
    /// Joining on the test clock's own day reports nothing, while one day or ten days earlier both
    /// give a single report.
    /// </summary>
    [Theory]
    [InlineData("20250310", 0)]
    [InlineData("20250309", 1)]
    [InlineData("20250228", 1)]
    public void AReturnOnALaterDateIsReportedOnce(string joined, int reports)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithPreference(JoinDate, joined));
        // Coming back to the menu from the shop must not report the return a second time.
        game.Open("Shop");
        game.Back();

        Assert.Equal(reports, game.Reported("DAY_1_RETURN").Count);
    }

    [Fact]
    public void EscapeAsksBeforeQuitting()
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        // Both ways of declining, Back and the No button, must lead back to the bare menu, and the
        // question must come up again afterwards.
        foreach (var decline in new Action[] { game.Back, () => game.Click("No") })
        {
            game.Back();
            game.AwaitScreen(C.Scenes.Exit);
            decline();
            game.Pass(1);
            Assert.Equal([C.Scenes.MainMenu], game.OpenScreens);
        }

        game.Back();
        game.AwaitScreen(C.Scenes.Exit);
        game.Click("Yes");
        game.Pass(0.5);

        Assert.False(game.IsRunning);
    }
}
