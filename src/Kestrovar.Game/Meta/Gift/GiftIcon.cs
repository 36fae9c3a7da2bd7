/*
 * Keeps the gift badge in step with the advert allowance. Init reads the remaining wait and
 * refills an empty allowance if there is none; otherwise Frame counts the wait down, changes the
 * badge and refills when it runs out. Coming back from the background runs Init again, which
 * replaces the stale count with a fresh reading.
 */
using Kestrovar.Profile;

namespace Kestrovar.UI;

/// <summary>The badge on the menu's Shop button: a gift is ready, or being waited for. It refills a spent allowance.</summary>
public sealed class GiftIcon(XSkeletonGraphic skeletonAnimation) : Component
{
    const string Gift = "gift";
    const string Waiting = "wait";
    const string Offline = "no";

    readonly XSkeletonGraphic _skeletonAnimation = skeletonAnimation;
    double _currentCountDownValueInSeconds;
    bool _isStartCountdown;
    string _currentType = "";

    public void Init()
    {
        _currentCountDownValueInSeconds = AdvertAllowance.SecondsToWait;
        _isStartCountdown = _currentCountDownValueInSeconds > 0;
        if (!_isStartCountdown && AdvertAllowance.Left == 0)
            AdvertAllowance.Refill();
        updateIcon(checkGift());
    }

    protected override void Frame()
    {
        if (!_isStartCountdown)
            return;

        _currentCountDownValueInSeconds -= Time.RealDelta;
        updateIcon(checkGift());
        _isStartCountdown = _currentCountDownValueInSeconds > 0;
        if (!_isStartCountdown)
            AdvertAllowance.Refill();
    }

    // No frames run in the background, but the wait does.
    protected override void AppPaused(bool paused)
    {
        if (!paused && _isStartCountdown)
            Init();
    }

    /// <summary>
    /// Waiting outranks the connection, which is asked about once the count is at zero or below.
    /// </summary>
    string checkGift() => _currentCountDownValueInSeconds > 0 ? Waiting : G.AdsService.IsConnected ? Gift : Offline;

    void updateIcon(string type)
    {
        // Frame calls this continually while counting, so an unchanged type returns early and
        // leaves the animation alone.
        if (type == _currentType)
            return;

        _skeletonAnimation.Node.Active = type != Offline;
        _skeletonAnimation.AnimationName = type == Waiting ? "countdown" : "giftavailable";
        _currentType = type;
    }
}
