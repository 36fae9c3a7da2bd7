namespace Kestrovar.Profile;

/// <summary>How many adverts the shop will still pay for, and the wait that follows the last of them.</summary>
public static class AdvertAllowance
{
    /// <summary>
    /// More than a refill can give was saved by an older build from a remote allowance that it did not check: a refill's
    /// worth stands in for it until the next advert is spent.
    /// </summary>
    public static int Left => G.ProfileService.CurrentRewardAdsAmount > Framework.C.MostRewardAdsAmount
        ? refillSize
        : G.ProfileService.CurrentRewardAdsAmount;

    static int refillSize => Prefs.GetInt(Framework.C.PlayerPrefKeys.RewardAdsAmount, Framework.C.DefaultRewardAdsAmount);

    /// <summary>
    /// By the wall clock; 0 or less when no wait is running, and never more than a whole wait. A wait started while the
    /// clock stood ahead ends that far ahead; it is brought back to a whole wait from now and saved so.
    /// </summary>
    public static double SecondsToWait
    {
        get
        {
            var now = Time.LocalNow;
            var latest = now.AddMinutes(C.GameConfig.Shop.CountdownTimeAdsInMinutes);
            if (G.ProfileService.TimeEndCountDownWatchAds > latest)
                G.ProfileService.SetTimeEndCountDownWatchAds(latest);
            return (G.ProfileService.TimeEndCountDownWatchAds - now).TotalSeconds;
        }
    }

    public static void Spend() => G.ProfileService.SetRewardAdsAmount(Math.Max(0, Left - 1));

    public static void StartWait() =>
        G.ProfileService.SetTimeEndCountDownWatchAds(Time.LocalNow.AddMinutes(C.GameConfig.Shop.CountdownTimeAdsInMinutes));

    public static void Refill() => G.ProfileService.SetRewardAdsAmount(refillSize);
}
