using System.Collections;
using Kestrovar.Data;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using static Kestrovar.Utils.TrackingManager.AdsAction;

namespace Kestrovar.Scenes;

// The end of a real run: its report, the advert, the game-over popup and the retry.
public sealed partial class GameplayController
{
    /// <summary>What follows the interstitial that is up.</summary>
    Action? _afterInterstitial;

    protected override void onGameover()
    {
        base.onGameover();
        unlockProgress.OnGameOver();
        closeBooks();
        G.ProfileService.SetNumberGameToCompleteQuest();
    }

    protected override IEnumerator showOverPopup()
    {
        yield return knockOut();
        G.AudioPlayer.StopLoopBackgroundMusic();
        G.AudioPlayer.PlayBackgroundMusic(C.AudioIds.Sound.GameOver);
        offerInterstitial(Interstitial.ShowGameOver, then: showGameOver);
    }

    protected override void showGameOver()
    {
        var run = result();
        run.Gold += TotalCoinRewardedMilestone();
        run.OnShown = screen =>
        {
            G.QuestService.Report(ActionType.Complete, TargetType.Game);
            ((GameOver)screen).OnReplay = replay;
            G.ProfileService.AddPlayTime(1);
        };
        SceneManager.View(C.Scenes.OverPopup, data: run);
    }

    static int TotalCoinRewardedMilestone() =>
        G.ProfileService.ListRewardMilestoneData.Where(prize => prize.Id.Contains("gold")).Sum(prize => prize.Num);

    /// <summary>However the run has ended: it is reported, and nothing is left to resume or to count for a quest.</summary>
    void closeBooks()
    {
        State = GameState.GameOver;
        trackingGameover(score.Current, (int)timer.Stop(), coinCollector.Current);
        G.QuestService.ClearProgressOneGameQuest();
        G.GameDataService.ClearGameData();
    }

    void trackingGameover(int points, int durationInSeconds, int coin)
    {
        TrackingManager.TrackFirstTimeGameOver(points, durationInSeconds);
        TrackingManager.TrackGameOverDetail(
            points, durationInSeconds, coin, score.IsBreakBestScore, TotalCoinRewardedMilestone());
        TrackingManager.TrackEarnCoin(coin, TrackingManager.Source.ActionPhase, "0");
    }

    /// <summary>Shows an interstitial and goes on when it closes; without one, asks for the next and goes on at once.</summary>
    void offerInterstitial(string action, Action then)
    {
        TrackingManager.TrackOfferInterstitial();
        if (!G.AdsService.IsInterstitialLoaded())
        {
            G.AdsService.LoadInterstitial();
            then();
            return;
        }

        TrackingManager.InterstitialAction = action;
        _afterInterstitial = then;
        G.AdsService.AddInterstitialCloseEvent(onInterstitialAdClosed);
        G.AdsService.ShowInterstitial();
    }

    void onInterstitialAdClosed(string message)
    {
        G.AdsService.RemoveInterstitialCloseEvent(onInterstitialAdClosed);
        _afterInterstitial?.Invoke();
    }

    void replay()
    {
        if (G.ProfileService.NumGameStarted == 1)
            TrackingManager.TrackRetryAfterFirstGame();
        resetGame(startOver: true);
        G.AdsService.HideBanner();
    }
}
