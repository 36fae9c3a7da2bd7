using Kestrovar.Scenes.Popup;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Scenes;

/// <summary>The home screen: the ninja in his gear, the player's standing, and the way to everything else.</summary>
public sealed partial class MainMenu : Controller
{
    const float QuitDelay = 0.3f;

    bool isSetConfig;

    public required XText BestScoreText { get; init; }
    public required CoinPanel CoinPanel { get; init; }
    public required UnlockEnemySlider UnlockEnemySlider { get; init; }
    public required Rig CharacterSkeleton { get; init; }

    /// <summary>Never seen itself: it lends the ninja the sword on his back.</summary>
    public required Rig KatanaSkeleton { get; init; }

    public override string SceneName() => C.Scenes.MainMenu;

    public override void OnActive(ZZ.Data? data)
    {
        if (data is MainMenuData { NeedClearGameData: true })
            G.GameDataService.ClearGameData();
        updateAttachments();

        int best = G.ProfileService.BestScore;
        BestScoreText.Value = best.ToString("N0");
        ScoreToUnlockQuest.ShowNumber(C.GameConfig.ScoreToUnlockQuest);
        postBestScore(best);

        CoinPanel.Init(true);
        // Once every enemy is known, there is no goal until the next run sets one.
        UnlockEnemySlider.Init(best, UnlockEnemySlider.PlayersGoal is > 0 and var goal ? goal : best);
        G.AudioPlayer.PlayLoopBackgroundMusic(C.AudioIds.Music.MainMenu);
        G.DataService.CheckShowWarningRemoveDojo();
        CheckRewardMilestoneInGame();
    }

    // Also runs when the dojo or the shop gives the screen back.
    public override void OnShown()
    {
        updateAttachments();
        initListenerButton();
        QuestLock.Active = isOpeningQuest = false;
        trackDay1Return();
        resumeRewards();
        initTutorial();
    }

    public override void OnHidden()
    {
        isSetConfig = false;
        removeListenerButton();
    }

    public override void OnKeyBack()
    {
        if (isTutorial)
            return;

        SceneManager.View(C.Scenes.Exit, data: new Exit.Data
        {
            ScreenName = "scr_exit",
            OnShown = question => ((Exit)question).OnYesBtnClicked = () => After(QuitDelay, Host.Quit),
        });
    }

    protected override void Destroyed() => G.AudioPlayer.StopLoopBackgroundMusic();

    void updateAttachments()
    {
        if (!isSetConfig)
            CharacterSkeleton.DressAsPlayer(KatanaSkeleton);
        isSetConfig = true;
    }

    // A launch's first menu has to sign in first, and may already have a best that the leaderboard has not heard of.
    static void postBestScore(int best)
    {
        var leaderboard = G.GameCenterManager;
        if (leaderboard.IsAuthenticate)
            leaderboard.PostScoreToLeaderboard(best);
        else
            leaderboard.AuthenticateToGameCenter(onSignedIn: () => leaderboard.PostScoreToLeaderboard(best));
    }

    static void trackDay1Return()
    {
        if (Prefs.GetInt(TrackDay1Return) != 0 || TrackingManager.GetDaysSinceJoining() < 1)
            return;

        Prefs.SetInt(TrackDay1Return, 1);
        float secondsPlayed = Prefs.GetFloat(C.PlayerPrefKeys.GameSession.TotalDuration);
        TrackingManager.TrackDay1Return(secondsPlayed, G.ProfileService.NumGameStarted, G.ProfileService.BestScore);
    }

    /// <summary>What a run hands over when the player leaves it.</summary>
    public sealed class MainMenuData : ZZ.Data
    {
        /// <summary>The saved run is to be forgotten.</summary>
        public bool NeedClearGameData { get; set; }
    }
}
