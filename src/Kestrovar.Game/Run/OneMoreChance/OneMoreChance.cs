/*
 * Holds a lost run at a timed choice and reports one answer to the opener through OnPayCoin,
 * OnWatchAd or OnClose. OnActive fills the view from the run's data and starts the countdown, and
 * OnShown begins to listen. Frame then counts down until the advert has closed, and turns its
 * result into an answer. The paths to an answer meet in endWith, which calls the opener's action
 * and closes the popup.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using Tap = Kestrovar.Utils.TrackingManager.ButtonName.OMC;

namespace Kestrovar.Scenes.Popup;

/// <summary>The offer after a run's first loss: go on for coins or for an advert, or give up.</summary>
public sealed class OneMoreChance : Controller
{
    const int Price = C.GameConfig.Shop.OneMoreChangePayCoin;
    const int Track = 1;

    readonly RewardedAdWatch _advert = new(
        TrackingManager.AdsAction.RewardedVideo.TapWatchAdsOMC, "=========== START VIDEO REWAWRED ADS OMC ===========");

    /// <summary>
    /// Seconds left before the pay and close buttons appear; it stays within zero and
    /// C.GameConfig.OMCTimer, and zero also means that touches outside the panel no longer count.
    /// </summary>
    float _timer;

    /// <summary>Until it is shown the opener has not set its actions, and an answer would be lost.</summary>
    bool _takesInput;

    public required XButton PayCoinBtn { get; init; }
    public required XButton WatchAdBtn { get; init; }
    public required XButton CloseBtn { get; init; }
    public required CoinPanel CoinPanel { get; init; }
    public required XText BestScoreText { get; init; }
    public required XText ScoreText { get; init; }
    public required XText Description { get; init; }
    public required XText TimeText { get; init; }
    public required Slider EnergySlider { get; init; }
    public required Rect Panel { get; init; }
    public required UnlockEnemySlider UnlockEnemySlider { get; init; }
    public required RewardMilestoneManager RewardMilestoneOMC { get; init; }
    public required Rig Character { get; init; }
    public required InputController InputController { get; init; }

    public Action? OnPayCoin { get; set; }
    public Action? OnWatchAd { get; set; }
    public Action? OnClose { get; set; }

    XText CoinValueText => PayCoinBtn.Caption!;

    /// <summary>
    /// Read from the profile at each use, so the click checks the coins of that moment and not
    /// those of OnActive, when the button got its colour.
    /// </summary>
    static bool CanAfford => G.ProfileService.Coin >= Price;

    public override string SceneName() => C.Scenes.OMCPopup;

    public override void OnActive(ZZ.Data? data)
    {
        CoinValueText.ShowNumber(Price);
        PayCoinBtn.Image!.Picture = (CanAfford ? Theme.Purchase : Theme.Muted).Picture;
        CoinPanel.Init(subscribe: true);
        BestScoreText.Value = G.ProfileService.BestScore.ToString("N0");

        // Null or another type of data gives an empty run: score 0, an empty energy bar, and the
        // ninja keeps the skin he has.
        var run = data as Data ?? new();
        ScoreText.ShowNumber(run.Score);
        Description.Value = TextHelper.GetTextByKey(run.BreakBestScore ? "omc_content_new_highscore" : "omc_content_normal");
        EnergySlider.Value = run.EnergyValue;
        if (run.Skin is { } skin)
            Character.Skin = skin;
        Character.ResetToSetupPose();
        if (data is Data)
            UnlockEnemySlider.Init(run.Score, UnlockEnemySlider.PlayersGoal);
        else
            UnlockEnemySlider.Init(1, 1);
        RewardMilestoneOMC.UpdateIndexMilestoneFromGameData(run.IndexCurrentRewardMilestone);
        RewardMilestoneOMC.Init();

        // Only pay and close are hidden; the advert can be chosen while the countdown runs.
        activeUI(false);
        _timer = C.GameConfig.OMCTimer;
    }

    public override void OnShown()
    {
        _takesInput = true;
        PayCoinBtn.OnClicked += _ => playCoinClick();
        WatchAdBtn.OnClicked += _ => watchAd();
        CloseBtn.OnClicked += _ => close();
        InputController.OnTouchBegan += onTouchBegan;

        Character.Play("over_appear", track: Track);
        Character.Queue("over_idle", loop: true, Track);
        G.AdsService.HideBanner();
    }

    public override void OnHidden()
    {
        _takesInput = false;
        // The click handlers are lambdas that nobody kept, so they cannot be taken off one by one.
        PayCoinBtn.RemoveAllListeners();
        WatchAdBtn.RemoveAllListeners();
        CloseBtn.RemoveAllListeners();
        InputController.OnTouchBegan -= onTouchBegan;
        CoinPanel.OnHidden();
        _advert.StopListening();
        // Cleared so that a later showing cannot answer to this opener.
        OnPayCoin = OnWatchAd = OnClose = null;
    }

    /// <summary>
    /// Back gives up at once, even while the countdown still hides the close button. A busy advert
    /// holds it off inside close.
    /// </summary>
    public override void OnKeyBack()
    {
        if (_takesInput)
            close();
    }

    /// <summary>
    /// An advert that closed without finishing counts as giving up, so it goes to close and not
    /// back to the offer.
    /// </summary>
    protected override void Frame()
    {
        if (!_advert.HasClosed)
            countDown();
        else if (_advert.Finish())
            endWith(OnWatchAd);
        else
            close();
    }

    void countDown()
    {
        if (_timer <= 0)
            return;

        // Max makes the last step land on exactly 0, which the test below relies on: 0.01 left and
        // a frame of 0.016 give 0, and the buttons appear. The text drops the fraction, so 4.9
        // reads "4s" and the whole last second reads "0s".
        _timer = MathF.Max(0, _timer - Time.RealDelta);
        TimeText.Value = $"{(int)_timer}s";
        activeUI(_timer == 0);
    }

    /// <summary>The countdown stays in sight, at the value it had when the buttons came.</summary>
    void activeUI(bool active) => PayCoinBtn.Node.Active = CloseBtn.Node.Active = active;

    void onTouchBegan(Vector3 position)
    {
        // A touch on the panel may be meant for the advert button, so only one outside it skips
        // the wait.
        if (_timer <= 0 || Panel.Contains(position.AsVector2()))
            return;

        _timer = 0;
        TrackingManager.TrackTapButton(Tap.Skip);
        activeUI(true);
    }

    void playCoinClick()
    {
        TrackingManager.TrackTapButton(Tap.PayCoin);
        // The muted button still takes clicks, so the price is checked again here. A busy advert
        // blocks paying, or the player could spend coins and be given the advert's answer too.
        if (CanAfford && !_advert.IsBusy)
            payCoin();
    }

    void payCoin()
    {
        G.ProfileService.ConsumeCoin(Price);
        endWith(OnPayCoin);
    }

    void watchAd()
    {
        TrackingManager.TrackTapButton(Tap.WatchAds);
        if (!_advert.IsBusy)
            _advert.Begin();
    }

    void close()
    {
        // Leaving now would drop the advert's result, since OnHidden stops listening to it.
        if (_advert.IsBusy)
            return;

        TrackingManager.TrackTapButton(Tap.Close);
        endWith(OnClose);
    }

    void endWith(Action? answer)
    {
        // The opener acts while the popup is still open; with no action set, the popup just
        // closes.
        answer?.Invoke();
        CloseSelf(hasAnimation: false);
    }

    /// <summary>The run as it stood when it was lost.</summary>
    public sealed class Data : ZZ.Data
    {
        public int Score { get; set; }
        public bool BreakBestScore { get; set; }

        /// <summary>The filled share of the energy bar.</summary>
        public float EnergyValue { get; set; }

        /// <summary>
        /// Null leaves the skin as it is.
        /// </summary>
        public string? Skin { get; set; }
        public int IndexCurrentRewardMilestone { get; set; }
    }
}
