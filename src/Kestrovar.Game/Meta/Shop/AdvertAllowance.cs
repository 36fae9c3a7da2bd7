namespace Kestrovar.Profile;

/// <summary>How many adverts the shop will still pay for, and the wait that follows the last of them.</summary>
public static class AdvertAllowance
{
    public static int Left => G.ProfileService.CurrentRewardAdsAmount;

    /// <summary>By the wall clock; 0 or less when no wait is running.</summary>
    public static double SecondsToWait => (G.ProfileService.TimeEndCountDownWatchAds - Time.LocalNow).TotalSeconds;

    public static void Spend() => G.ProfileService.SetRewardAdsAmount(Math.Max(0, Left - 1));

    public static void StartWait() =>
        G.ProfileService.SetTimeEndCountDownWatchAds(Time.LocalNow.AddMinutes(C.GameConfig.Shop.CountdownTimeAdsInMinutes));

    public static void Refill() => G.ProfileService.SetRewardAdsAmount(
        Prefs.GetInt(Framework.C.PlayerPrefKeys.RewardAdsAmount, Framework.C.DefaultRewardAdsAmount));
}
