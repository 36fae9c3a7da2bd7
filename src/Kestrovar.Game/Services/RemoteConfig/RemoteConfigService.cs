/*
 * Fetches remote settings and copies them into preferences that the rest of the game reads.
 * Initialize repairs saved values, sets the client's defaults and checks its dependencies;
 * FetchData does nothing until that check has passed. When a fetch ends, fetchComplete raises the
 * event that fits its status, and on success it first activates the values and runs updateData.
 * The table from numbers gives the limits both for saved values at start and for fetched ones.
 */
using System.Collections;
using System.Globalization;
using Kestrovar.Framework.Interface;
using Kestrovar.Framework.Model.Ads;
using Kestrovar.Framework.Service.Ads;

namespace Kestrovar.Framework.Service;

/// <summary>Turns the remote settings into preferences, and hands the ad unit ids to the advert service.</summary>
public sealed class RemoteConfigService : BaseService, IRemoteConfigService
{
    static readonly TimeSpan CacheExpiry = TimeSpan.FromHours(24);

    bool _isFetchDataCompleted;
    bool _isInited;
    AdConfigurationData? _adConfigurationData;
    Action<AdConfigurationData>? onUpdateAdsDataCallback;
    /// <summary>
    /// Keeps the latest check's answer for the warning in onRepaired.
    /// </summary>
    DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    event Action? OnFetchSuccess;
    event Action? OnFetchFailure;
    event Action? OnFetchPending;

    static IRemoteConfigClient Client => Sdks.Current.RemoteConfig;

    public override IEnumerator Initialize()
    {
        _isInited = false;
        // Runs before any dependency check, so the preferences are usable even if the client never
        // becomes ready.
        keepUsablePreferences();
        Client.SetDefaults(new Dictionary<string, string> { [C.Firebase_CPCDataUrl] = Host.Settings.Text("CpcDataUrl") });
        // The repair reports back through onRepaired, which checks again. Initialize does not wait
        // for it, so the service may become ready only after this coroutine has ended.
        if (!checkAndInit())
            Client.RepairDependencies(onRepaired);
        yield return Wait.EndOfFrame;
    }

    public void FetchData()
    {
        // Returns without raising any callback, so a caller that waits for one needs a time limit
        // of its own.
        if (!_isInited)
            return;

        // Cleared for each new fetch and set again only by updateData, so a fetch that fails or is
        // pending leaves it false.
        _isFetchDataCompleted = false;
        Client.Fetch(CacheExpiry, fetchComplete);
    }

    public bool IsFetchDataCompleted() => _isFetchDataCompleted;
    public AdConfigurationData? GetAdConfigurationData() => _adConfigurationData;
    /// <summary>
    /// The cast drops the fraction, so 2.9 gives 2, and a value that is no number gives 0.
    /// copyNumber rounds instead and falls back to a default.
    /// </summary>
    public long GetIntByKey(string key) => (long)(Client.GetValue(key).Number ?? 0);
    public string GetStringByKey(string key) => Client.GetValue(key).Text;
    /// <summary>
    /// A missing or unreadable flag counts as false here, unlike the banner padding flag in
    /// updateData.
    /// </summary>
    public bool GetBooleanByKey(string key) => Client.GetValue(key).Flag ?? false;

    /// <summary>
    /// Holds a single callback: a second call replaces the first, whereas the fetch callbacks below
    /// add up.
    /// </summary>
    public void SetUpdateAdsDataCallback(Action<AdConfigurationData> onUpdateAdsData) =>
        onUpdateAdsDataCallback = onUpdateAdsData;

    public void AddFetchSuccessCallback(Action fetchSuccessCallback) => OnFetchSuccess += fetchSuccessCallback;
    public void AddFetchFailureCallback(Action fetchFailureCallback) => OnFetchFailure += fetchFailureCallback;
    public void AddFetchPendingCallback(Action fetchPendingCallback) => OnFetchPending += fetchPendingCallback;
    public void RemoveFetchSuccessCallback(Action fetchSuccessCallback) => OnFetchSuccess -= fetchSuccessCallback;
    public void RemoveFetchFailureCallback(Action fetchFailureCallback) => OnFetchFailure -= fetchFailureCallback;
    public void RemoveFetchPendingCallback(Action fetchPendingCallback) => OnFetchPending -= fetchPendingCallback;

    bool checkAndInit()
    {
        dependencyStatus = Client.CheckDependencies();
        if (dependencyStatus == DependencyStatus.Available)
            init();
        return _isInited;
    }

    void init() => _isInited = true;

    void onRepaired()
    {
        if (!checkAndInit())
            Log.Warning($"Could not resolve the dependencies of the remote configuration: {dependencyStatus}");
    }

    void fetchComplete(FetchEnding ending)
    {
        // The ending only picks the log text; which event is raised depends on the client's
        // LastFetch status.
        Log.Info(ending switch
        {
            FetchEnding.Canceled => "Fetch canceled.",
            FetchEnding.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var fetch = Client.LastFetch;
        switch (fetch.Status)
        {
            case FetchStatus.Pending:
                OnFetchPending?.Invoke();
                Log.Info("Latest Fetch call still pending.");
                break;
            case FetchStatus.Failure:
                OnFetchFailure?.Invoke();
                Log.Info(fetch.ThrottledUntil is { } end ? $"Fetch throttled until {end:s}" : "Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                // Activation comes first because updateData reads the values back through the
                // client.
                Client.ActivateFetched();
                updateData();
                // Raised after updateData, so subscribers find the preferences written and
                // IsFetchDataCompleted true.
                OnFetchSuccess?.Invoke();
                break;
        }
    }

    /// <summary>A remote number, the preference that keeps it, and the range of it that the game can use.</summary>
    readonly record struct RemoteNumber(string RemoteKey, string Preference, int Fallback, int Least, int Most)
    {
        /// <summary>
        /// Both ends are allowed. NaN fails both comparisons, which is how copyNumber has a missing
        /// number refused.
        /// </summary>
        public bool Holds(float value) => value >= Least && value <= Most;

        /// <summary>
        /// Completes the sentence that both warnings begin.
        /// </summary>
        public string Refused() => $"not from {Least} to {Most}, so {Preference} keeps its default of {Fallback}.";
    }

    /// <summary>
    /// Built anew on each call, so the padding limits come from the screen geometry at that moment.
    /// </summary>
    static RemoteNumber[] numbers()
    {
        var (mostX, mostY) = BannerGeometry.OfScreen.MostPadding(Theme.BannerHeight);
        return
        [
            new(C.Firebase_Padding_Banner_X_Value_Key, C.Padding_Banner_X_Value_Key, C.DefaultPaddingBannerXValue, 0, mostX),
            new(C.Firebase_Padding_Banner_Y_Value_Key, C.Padding_Banner_Y_Value_Key, C.DefaultPaddingBannerYValue, 0, mostY),
            new(C.Firebase_RewardedAdsAmountKey, C.PlayerPrefKeys.RewardAdsAmount, C.DefaultRewardAdsAmount,
                1, C.MostRewardAdsAmount),
        ];
    }

    // The preferences are read by the shop and the banner whether or not this start's fetch answers: one that an older
    // build kept from a remote number that the game cannot use goes back to its default here.
    static void keepUsablePreferences()
    {
        foreach (var number in numbers())
        {
            // A preference that was never saved reads as its fallback.
            int saved = Prefs.GetInt(number.Preference, number.Fallback);
            if (number.Holds(saved))
                continue;
            Log.Warning($"The saved {number.Preference} is {saved}, {number.Refused()}");
            Prefs.SetInt(number.Preference, number.Fallback);
        }
    }

    // A value that is missing, unreadable or one that the game cannot use keeps the game's default: as 0 it would take
    // the shop's gifts away, as -7 or 1e300 it would offer gifts that cannot be had, and a padding too large moves the
    // banner over the menus.
    void updateData()
    {
        _isFetchDataCompleted = true;
        _adConfigurationData = new()
        {
            Admob_Banner_AUID = GetStringByKey(C.Firebase_BannerIDKey),
            Admob_Interstitial_AUID = GetStringByKey(C.Firebase_InterstitialIDKey),
            Admob_Rewarded_AUID = GetStringByKey(C.Firebase_RewardedIDKey),
        };
        // Only an explicit false turns the padding off; a missing or unreadable flag stores 1.
        Prefs.SetInt(C.Use_Padding_Banner_Key, Client.GetValue(C.Firebase_Use_Padding_Banner_Key).Flag is false ? 0 : 1);
        Array.ForEach(numbers(), copyNumber);
        Prefs.Save();
        // Comes after the save, so the receiver of the ad unit ids can already rely on the new
        // preferences.
        onUpdateAdsDataCallback?.Invoke(_adConfigurationData);
    }

    /// <summary>
    /// Writes one remote number to its preference, or the fallback if the number cannot be used.
    /// The fallback also replaces a good value kept from an earlier fetch.
    /// </summary>
    static void copyNumber(RemoteNumber number)
    {
        var value = Client.GetValue(number.RemoteKey);
        // Halves go to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4. The range is tested
        // on the rounded value: with a least of 1, 0.6 passes as 1 and 0.5 is refused as 0. A
        // number too large for a float, such as 1e300, becomes infinity and fails the upper limit.
        float rounded = value.Number is { } given ? MathF.Round((float)given, MidpointRounding.ToEven) : float.NaN;
        bool usable = number.Holds(rounded);
        // Warns only about a value that really came from the remote side; a missing one falls back
        // quietly.
        if (!usable && value.Source == ValueSource.Remote)
        {
            string told = value.Number?.ToString(CultureInfo.InvariantCulture) ?? "no number";
            Log.Warning($"The remote {number.RemoteKey} is {told}, {number.Refused()}");
        }

        // The cast is reached only for a number within the int limits, so it cannot overflow.
        Prefs.SetInt(number.Preference, usable ? (int)rounded : number.Fallback);
    }
}
