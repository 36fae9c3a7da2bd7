namespace Kestrovar.LocalServices;

/// <summary>Puts together what stands in for a phone's SDKs.</summary>
public static class LocalSdks
{
    /// <summary>Refuses settings that would have a stand-in take over a file of the game's own in the data folder.</summary>
    /// <exception cref="StartupException">Such a setting: the sentence names it and the file.</exception>
    public static void Check(Settings settings, string dataFolder) => BoardPlace.Of(settings, dataFolder);

    /// <summary>The stand-ins for the current engine, on its data folder and its settings.</summary>
    /// <param name="notify">Shows a reminder that has fallen due. It is called from a timer, outside any frame.</param>
    public static Sdks Create(Action<Reminder> notify) => new()
    {
        Adverts = new HouseAdverts(),
        RemoteConfig = new WebRemoteConfig(),
        GameServices = new LocalLeaderboard(),
        Notifications = new LocalReminders(notify),
        Web = new LocalWeb(),
        Store = new WebStorePage(),
        Device = ThisMachine.Facts,
        AppAnalytics = new LocalAppAnalytics(),
        CrashReporter = new LocalCrashReporter(),
        SocialEvents = new LocalSocialEvents(),
        EventAnalytics = new LocalEventAnalytics(),
        Attribution = new LocalAttribution(),
    };
}
