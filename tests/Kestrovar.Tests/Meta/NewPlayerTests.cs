/*
 * Walks one new player through the story, tutorials, unlocks, quests, shop, leaderboard and
 * feedback, then restarts the game and checks that everything was kept. The steps share one
 * GameDriver and build on each other, so their order matters: quests must be unlocked before one
 * can be claimed, and the shop must be emptied before its countdown can be checked. Most steps
 * start and end on the main menu. PlayUntil supplies the progress by playing whole runs through
 * Fight, and Standing condenses the profile into strings that can be compared before and after the
 * restart.
 */
using Kestrovar.Profile;
using Kestrovar.Scenes;
using Kestrovar.UI;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Tests;

/// <summary>The first evening with the game: from an empty data folder, by pointer and keys alone.</summary>
public sealed class NewPlayerTests : IDisposable
{
    /// <summary>
    /// Holds no quotes or other characters that JSON escapes, so the raw text of the feedback file
    /// can be searched for it.
    /// </summary>
    const string Letter = "The rice balls are too cute to throw things at.";

    readonly GameDriver _game = new();

    /// <summary>
    /// Read from G on each use, so no reference to a profile service from before the restart is
    /// kept.
    /// </summary>
    static ProfileService Profile => G.ProfileService;

    int Score => _game.Field.Score.Current;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheWholeRoadCanBeWalkedAndIsStillThereAfterARestart()
    {
        _game.Configure(new { PlayerName = "Kestro" });
        _game.Start();
        WatchTheStoryAndTakeTheTutorial();
        EarnTheKatanaAndTheQuests();
        ClaimOneQuestAndSkipAnother();
        UseUpTheShopsGifts();
        FindOwnScoreOnTheLeaderboard();
        SendFeedback();
        // Taken last before quitting, since every step above may change the coins, the best score
        // or the flags.
        var standing = Standing();

        _game.Back();
        _game.Click("Yes");
        // Waits until the game has really stopped, because Start must not overlap the run that is
        // closing.
        _game.Until(() => !_game.IsRunning);
        _game.Start();
        _game.AwaitScreen(C.Scenes.MainMenu);

        Assert.Equal(standing, Standing());
        FindOwnScoreOnTheLeaderboard();
        _game.Open("Quest");
        // One row waits because its quest was claimed, the other because it was skipped.
        Assert.Equal(2, _game.All<QuestItem>().Count(row => row.CountdownPanel.Active));
        _game.Back();
        _game.Open("Shop");
        Assert.True(_game.Shows("Free gift x 0") && _game.The<ShopItem>().Countdown.Active);

        // Staying away for the full countdown must refill the shop, and fetching one more gift
        // proves that it pays again.
        _game.StayAway(TimeSpan.FromMinutes(C.GameConfig.Shop.CountdownTimeAdsInMinutes));
        FetchAGift();
    }

    void WatchTheStoryAndTakeTheTutorial()
    {
        _game.AwaitScreen(C.Scenes.Story);
        _game.AwaitScreen(C.Scenes.Tutorial);
        _game.FollowTutorial(8);
        _game.CollectPrizes();
        _game.AwaitScreen(C.Scenes.MainMenu);

        Assert.True(_game.The<MainMenu>().DojoHandSkeleton.IsLive);
        _game.FollowDojoTutorials();
        Assert.Equal("srk016", Profile.GetCurrentShuriken().Id);
        Assert.False(Profile.IsUnlockKatana);
    }

    void EarnTheKatanaAndTheQuests()
    {
        // The unlock is only seen back on the menu, while the score that earns it is reached
        // during the run, so the two conditions are given separately.
        PlayUntil(() => Profile.IsUnlockKatana, enough: () => Score >= C.GameConfig.ScoreToUnlockDojo.Katana);
        Assert.True(TutorialFlag.IsDone(KatanaTutorial));

        PlayUntil(() => TutorialFlag.IsDone(QuestTutorial), enough: () => Score >= C.GameConfig.ScoreToUnlockQuest);
        Assert.Equal(3, Profile.GetAllQuestID().Count);
    }

    void ClaimOneQuestAndSkipAnother()
    {
        // The same check serves twice: the run is given up once a quest can be claimed, and no run
        // is played if one already can.
        PlayUntil(G.QuestService.HaveQuestReadyClaimed, enough: G.QuestService.HaveQuestReadyClaimed);
        _game.Open("Quest");
        var finished = _game.All<QuestItem>().First(row => row.BtnClaim.IsLive);
        // Worked out before the click, while the row still shows the finished quest and its prize.
        int coins = Profile.Coin + finished.Prize;

        _game.Click(finished.BtnClaim);
        _game.Click("Skip");
        _game.Confirm();
        _game.AwaitScreen(C.Scenes.Quest);

        // The skipped quest counts as claimed too, which gives two, but only the finished one may
        // add coins.
        Assert.Equal((coins, 2), (Profile.Coin, Profile.GetAllQuestID().Count(Profile.IsClaimedQuestByID)));
        Close();
    }

    void UseUpTheShopsGifts()
    {
        _game.Open("Shop");
        // Checks the label before each gift, counting down to 1, so the loop ends with nothing
        // left and the countdown running.
        for (int left = Framework.C.DefaultRewardAdsAmount; left > 0; left--)
        {
            Assert.True(_game.Shows($"Free gift x {left}"));
            FetchAGift();
        }

        // Only hours and minutes are compared, because some seconds of the two hours have gone by.
        Assert.True(_game.Shows("01:59:") && !_game.The<ShopItem>().Button.Enable);
        Close();
    }

    void FetchAGift()
    {
        int coins = Profile.Coin;
        _game.Until(G.AdsService.IsRewardedAdLoaded);
        _game.Click("Watch");
        _game.WatchAdvert();
        _game.CollectGift();
        // The amount depends on the coin draw, so only an increase is checked.
        Assert.True(Profile.Coin > coins);
    }

    void FindOwnScoreOnTheLeaderboard()
    {
        _game.Open("Leaderboard");
        var own = ("Kestro", Profile.BestScore);
        // Polls, because the rows may arrive after the screen has opened.
        _game.Until(() => _game.All<ItemLeaderboard>().Any(row => (row.data.Name, row.data.Score) == own));
        Close();
    }

    void SendFeedback()
    {
        _game.Open("Feedback");
        _game.Click("Email");
        _game.Type("kestro@example.org");
        _game.Click("Content");
        _game.Type(Letter);
        _game.Click("Send");
        _game.AwaitScreen(C.Scenes.MainMenu);
        Assert.Contains(Letter, File.ReadAllText(Path.Combine(_game.DataFolder, "feedback.jsonl")));
    }

    /// <summary>Plays runs from the menu, however many the tables call for, and gives each up when it has done enough.</summary>
    void PlayUntil(Func<bool> reached, Func<bool> enough)
    {
        // The goal is tested before each run, so nothing is played if it is already met. The limit
        // allows ten runs and fails on entering an eleventh, which keeps a goal out of reach from
        // looping forever.
        for (int runs = 0; !reached(); runs++)
        {
            Assert.True(runs < 10, "Ten runs were not enough.");
            _game.Click("Play");
            _game.Until(() => _game.OpenScreens.Contains(C.Scenes.Gameplay) && _game.IsShieldDown);
            Fight(enough);
            // Declining the offer made after the defeat is what leads on to the game-over screen.
            _game.Click(_game.AwaitOffer().CloseBtn);
            _game.AwaitGameOver();
            GoHome();
        }
    }

    /// <summary>
    /// Drives a whole run from inside the wait condition: each poll makes at most one move and then
    /// reports whether the gun is dead. The run therefore ends by defeat, with enough deciding when
    /// to stop defending.
    /// </summary>
    void Fight(Func<bool> enough)
    {
        var field = _game.Field;
        _game.Until(() =>
        {
            // Popups come first because they block play, then the special attack, and only then
            // ordinary aiming. The aim goes five units from the centre towards the nearest block:
            // one at (6, 8) gives (3, 4). Once enough holds, the sign flips to (-3, -4), so shots
            // go the other way and the blocks get through.
            if (_game.TopScreen == C.Scenes.SwitchControl)
                _game.Back();
            else if (Time.Scale == 0 && _game.Shows("Let's go!"))
                _game.Click("Let's go!");
            else if (field.SpecialAttackOverlay.Node.AllBelow<Button>().FirstOrDefault(ok => _game.CanClick(ok.Node)) is { } ok)
                _game.Click(ok);
            else if (field.SpecialAttackController.ReadyToAttack)
                _game.Swipe(new(-3, 2), new(3, 2));
            else if (field.BattleField.GetAllBlocks().MinBy(block => block.Node.Position.Length()) is { } nearest)
                _game.AimAt(nearest.Node.Position.Normalized() * (enough() ? -5 : 5));
            return field.Gun.IsDead;
        }, seconds: 1200, "the run is lost");
    }

    void GoHome()
    {
        _game.Click("Home");
        // The pattern covers both screens before the shield is tested, so either one counts only
        // when its shield is down.
        _game.Until(() => _game.TopScreen is C.Scenes.Rating or C.Scenes.MainMenu && _game.IsShieldDown);
        if (_game.TopScreen == C.Scenes.Rating)
            _game.Click("NotNow");
        _game.AwaitScreen(C.Scenes.MainMenu);

        var menu = _game.The<MainMenu>();
        // A run may have unlocked something that starts another dojo tutorial, which has to be
        // followed before the menu can be used freely.
        if (menu.DojoHandSkeleton.IsLive)
            _game.FollowDojoTutorials();
        _game.Until(() => !menu.QuestTutorial.Active);
    }

    void Close()
    {
        _game.Click("Close");
        _game.AwaitScreen(C.Scenes.MainMenu);
    }

    /// <summary>
    /// Strings compare by value across the restart and make a failure readable, since the differing
    /// line names what was lost.
    /// </summary>
    static string[] Standing() =>
    [
        $"{Profile.Coin} coins, best {Profile.BestScore}, {Profile.PlayTimes} runs, katana {Profile.IsUnlockKatana}",
        Profile.GetCurrentCharacter().Id,
        Profile.GetCurrentShuriken().Id,
        .. G.DataService.PowerUps.Select(powerUp => $"{powerUp.Id} at {Profile.GetCurrentLevelPowerUp(powerUp.Id)}"),
        .. Profile.GetAllQuestID().Select(id => $"{id} at {Profile.GetProgressScoreByID(id)}"),
        .. TutorialFlag.Keys.Select(key => $"{key} {Prefs.GetInt(key)}"),
    ];
}
