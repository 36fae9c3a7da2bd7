/*
 * Shows one offer and, for a free one, switches between a watch button and a countdown. Setting
 * ItemData fills the row and starts this off; Init then adds the listeners, and OnHidden removes
 * them. The allowance and the end of the wait live in AdvertAllowance and the profile, so the row
 * keeps just a running copy of the seconds left. Every change of state goes through showWait.
 */
using Kestrovar.Data;
using Kestrovar.Profile;
using Kestrovar.Utils;

namespace Kestrovar.UI;

/// <summary>One offer of the shop: the gifts that are left, or the time until there are more.</summary>
public sealed class ShopItem : Component
{
    Data.ShopItem _data = null!;
    double _currentCountDownValueInSeconds;
    bool _isStartCountdown;

    public event Action<ShopItem>? OnBuy;

    public required XText CoinText { get; init; }
    public required XText PriceText { get; init; }
    public required XImage Icon { get; init; }
    public required XButton Button { get; init; }
    public required Node Countdown { get; init; }
    public required XText CountdownText { get; init; }

    /// <summary>Says that an advert is ready.</summary>
    public required Node GiftNoticeIcon { get; init; }

    public required Node BestValue { get; init; }

    public bool IsFree => _data.Type == ProductType.Free;

    public Data.ShopItem ItemData
    {
        get => _data;
        set
        {
            _data = value;
            updateData();
        }
    }

    public void Init()
    {
        // Needs ItemData to be set already, because IsFree reads it.
        Button.OnClicked += _ => OnBuy?.Invoke(this);
        if (!IsFree)
            return;

        G.AdsService.AddRewardedAdLoadedEvent(onRewardAdChanged);
        G.AdsService.AddRewardedAdClosedEvent(onRewardAdChanged);
    }

    public void OnHidden()
    {
        Button.RemoveAllListeners();
        G.AdsService.RemoveRewardedAdLoadedEvent(onRewardAdChanged);
        G.AdsService.RemoveRewardedAdClosedEvent(onRewardAdChanged);
    }

    public void ShowBestValue(bool show) => BestValue.Active = show;

    /// <summary>Shows the wait if one is running, and otherwise the gifts, refilled if they were spent.</summary>
    public void StartCountdown()
    {
        calCountdownValue();
        showWait();
    }

    /// <summary>An advert has been spent; after the last one the wait begins.</summary>
    public void ResetCountdown()
    {
        updateCoinText();
        if (AdvertAllowance.Left > 0)
            return;

        // The new end must be saved before StartCountdown reads it; with an old end already past,
        // showWait would refill at once and skip the wait.
        AdvertAllowance.StartWait();
        StartCountdown();
    }

    protected override void FixedStep()
    {
        if (!_isStartCountdown)
            return;

        // Redraws just when the whole second changes or the wait ends: from 12.01 a step of 0.02
        // gives 11.99, so 12 becomes 11 and the text is renewed.
        long shown = (long)_currentCountDownValueInSeconds;
        _currentCountDownValueInSeconds -= Time.Delta;
        if (_currentCountDownValueInSeconds <= 0 || (long)_currentCountDownValueInSeconds != shown)
            showWait();
    }

    protected override void AppPaused(bool paused)
    {
        // Reads the wait afresh from the saved end on return, instead of trusting the seconds
        // counted by frame time.
        if (!paused && _isStartCountdown)
            StartCountdown();
    }

    void updateData()
    {
        Icon.ImagePath = _data.ImagePath;
        Icon.SetNativeSize();
        PriceText.Value = TextHelper.GetTextByKey("watch");
        if (IsFree)
            StartCountdown();
    }

    void calCountdownValue()
    {
        // No gifts and no end ever saved: ending the wait now leaves nothing to count, so showWait
        // refills instead of leaving the row empty.
        if (AdvertAllowance.Left < 1 && G.ProfileService.TimeEndCountDownWatchAds == DateTime.MinValue)
            G.ProfileService.SetTimeEndCountDownWatchAds(Time.LocalNow);
        _currentCountDownValueInSeconds = AdvertAllowance.Left < 1 ? AdvertAllowance.SecondsToWait : 0;
    }

    void showWait()
    {
        // One test sets both the panel and the flag that FixedStep, the button and the gift icon
        // depend on, so it has to come first.
        Countdown.Active = _isStartCountdown = _currentCountDownValueInSeconds > 0;
        CountdownText.ShowTimeLeft(_currentCountDownValueInSeconds);
        Button.Enable = !_isStartCountdown;
        // Refills before the text is written, so that the row shows the new count and not 0.
        if (!_isStartCountdown && AdvertAllowance.Left < 1)
            AdvertAllowance.Refill();
        updateCoinText();
        updateGiftIcon();
    }

    void updateCoinText() => CoinText.Value = $"{TextHelper.GetTextByKey("free_gift")} x {AdvertAllowance.Left}";

    void updateGiftIcon() => GiftNoticeIcon.Active = !_isStartCountdown && G.AdsService.IsRewardedAdLoaded();

    void onRewardAdChanged(string adapter) => updateGiftIcon();
}
