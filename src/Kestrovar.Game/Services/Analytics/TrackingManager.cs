using Kestrovar.Entrances;
using Kestrovar.ZTracking;
using Kestrovar.ZZ;

namespace Kestrovar.Utils;

/// <summary>The one place through which the game reports analytics. While analytics is off, reporting does nothing.</summary>
public static partial class TrackingManager
{
    /// <summary>What the run's context says while there is nothing to name.</summary>
    public const string NotAvailable = "N/A";

    /// <summary>Where an interstitial was last asked for; one of <see cref="AdsAction.Interstitial"/>.</summary>
    public static string InterstitialAction { get => State.InterstitialAction; set => State.InterstitialAction = value; }

    /// <summary>Where a rewarded advert was last asked for; one of <see cref="AdsAction.RewardedVideo"/>.</summary>
    public static string RewardedAdAction { get => State.RewardedAdAction; set => State.RewardedAdAction = value; }

    /// <summary>The kind of block that ended the run.</summary>
    public static string KillerName { get => State.KillerName; set => State.KillerName = value; }

    public static string SpecialSkill { get => State.SpecialSkill; set => State.SpecialSkill = value; }
    public static string PowerUp { get => State.PowerUp; set => State.PowerUp = value; }

    /// <summary>The place that opened the quest list.</summary>
    public static string SceneOpenQuest { get => State.SceneOpenQuest; set => State.SceneOpenQuest = value; }

    public static bool IsInitialized => State.IsInitialized;
    public static string CurrentAdNetwork => State.CurrentAdNetwork;

    static TrackingState State => Runtime.Shared<TrackingState>();
    static TrackingHelper _helper => Runtime.Shared<TrackingHelper>();

    public static void Init(DebugBuild.ThirdPartyConfig config)
    {
        if (!config.IsEnableAnalytic)
            return;

        var sdks = Sdks.Current;
        if (config.IsEnableConsoleLog)
            _helper.AddAnalytic(new ConsoleLogAnalytic());
        if (config.IsEnableFirebaseAnalytic)
            _helper.AddAnalytic(new FirebaseAnalytic(sdks.AppAnalytics));
        if (config.IsEnableFabricAnalytic)
            _helper.AddAnalytic(new FabricAnalytic(sdks.CrashReporter));
        if (config.IsEnableFlurryAnalytic)
            _helper.AddAnalytic(new FlurryAnalytic(sdks.EventAnalytics));
        if (config.IsEnableFBAnalytic)
            _helper.AddAnalytic(new FacebookAnalytic(sdks.SocialEvents));
        if (config.IsEnableAppsflyerAnalytic)
            _helper.AddAnalytic(new AppsFlyerAnalytics(sdks.Attribution));

        ControllerSupporter.OnOpen += onOpenScene;
        _helper.Init();
        State.IsInitialized = true;
    }

    /// <summary>Forgets what the last run's events carried.</summary>
    public static void ResetParamsValue() => KillerName = SpecialSkill = PowerUp = NotAvailable;

    static void send(string eventName, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        if (!IsInitialized)
            return;
        if (parameters.IsEmpty)
            _helper.LogEvent(eventName);
        else
            _helper.LogEvent(eventName, buildParameters(parameters));
    }

    static Dictionary<string, object> buildParameters(ReadOnlySpan<(string Key, object Value)> parameters)
    {
        Dictionary<string, object> map = [];
        foreach (var (key, value) in parameters)
            map[key] = value;
        return map;
    }

    /// <summary>True once for each install. The flag is saved before the event goes out, so that nothing can repeat it.</summary>
    static bool claimFirstTime(string key)
    {
        if (!IsInitialized || Prefs.GetInt(key) != 0)
            return false;
        Prefs.SetInt(key, 1);
        Prefs.Save();
        return true;
    }

    static string makeStandardString(string name) => name.Replace(' ', '_');

    static float getMinuteRange(int seconds) => seconds / 60 + (seconds % 60 < 31 ? 0.5f : 1);

    static int getScoreRange(int score) => score / 10;

    /// <summary>What the reports of one process remember between them.</summary>
    sealed class TrackingState
    {
        public string InterstitialAction = "";
        public string RewardedAdAction = "";
        public string KillerName = NotAvailable;
        public string SpecialSkill = NotAvailable;
        public string PowerUp = NotAvailable;
        public string SceneOpenQuest = "";
        public string CurrentAdNetwork = "Unknown";
        public Dictionary<string, string>? PriceLookup;
        public bool IsPriceFileTold;
        public bool IsInitialized;
    }
}
