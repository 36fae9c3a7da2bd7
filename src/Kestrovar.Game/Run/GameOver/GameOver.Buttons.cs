using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using Tap = Kestrovar.Utils.TrackingManager.ButtonName.GameOver;

namespace Kestrovar.Scenes.Popup;

// The ways on from here. After a good run, a player who has stayed a while is asked for a rating on the way.
public sealed partial class GameOver
{
    public required XButton RetryBtn { get; init; }
    public required XButton HomeBtn { get; init; }
    public required XButton FeedbackBtn { get; init; }

    public Action? OnReplay { get; set; }

    /// <summary>Runs before the main menu opens.</summary>
    public Action? OnReturnHome { get; set; }

    static void showRating(Action then) => SceneManager.View(C.Scenes.Rating, data: new Rating.Data { OnRatingFinished = then });

    static void showFeedback()
    {
        TrackingManager.TrackTapButton(Tap.Feedback);
        SceneManager.View(C.Scenes.Feedback, data: new Feedback.Data());
    }

    void initListenerButton()
    {
        RetryBtn.OnClicked += _ => replayGame();
        HomeBtn.OnClicked += _ => returnHomeBtn();
        FeedbackBtn.OnClicked += _ => showFeedback();
    }

    void RemoveAllListeners()
    {
        RetryBtn.RemoveAllListeners();
        HomeBtn.RemoveAllListeners();
        FeedbackBtn.RemoveAllListeners();
    }

    void replayGame()
    {
        TrackingManager.TrackTapButton(Tap.Retry);
        RemoveAllListeners();
        CloseSelf();
        if (isCanShowRating())
            showRating(then: () => OnReplay?.Invoke());
        else
            OnReplay?.Invoke();
    }

    void returnHomeBtn()
    {
        TrackingManager.TrackTapButton(Tap.Home);
        RemoveAllListeners();
        if (!isCanShowRating())
        {
            goHome();
            return;
        }

        CloseSelf();
        showRating(then: goHome);
    }

    void goHome()
    {
        OnReturnHome?.Invoke();
        SceneManager.Scene(C.Scenes.MainMenu, clearAll: false);
    }

    bool isCanShowRating()
    {
        var player = G.ProfileService;
        return player.NeedShowRating
            && player.PlayTimes >= C.GameConfig.GamesCompletedShowRating
            && (data.IsBreakBestScore || data.HasUnlockedNewEnemy)
            && (player.IsFirstTimeShowRating || daysSinceRating(player) >= C.GameConfig.DaysShowRating);
    }

    // A prompt dated ahead of the clock was shown by now at the latest: the next one waits its days from now, and no longer.
    static int daysSinceRating(Profile.ProfileService player)
    {
        var now = Time.LocalNow;
        if (player.LastTimeShowRating > now)
            player.SetLastTimeShowRating(now);
        return (now - player.LastTimeShowRating).Days;
    }
}
