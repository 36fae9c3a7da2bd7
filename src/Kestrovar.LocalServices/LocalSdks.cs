namespace Kestrovar.LocalServices;

/// <summary>Puts together what stands in for a phone's SDKs.</summary>
public static class LocalSdks
{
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
