namespace Kestrovar.LocalServices;

/// <summary>Puts together what stands in for a phone's SDKs.</summary>
public static class LocalSdks
{
    /// <summary>The stand-ins for the current engine, on its data folder and its settings.</summary>
    public static Sdks Create() => new()
    {
        Adverts = new HouseAdverts(),
        RemoteConfig = new WebRemoteConfig(),
        AppAnalytics = new LocalAppAnalytics(),
        CrashReporter = new LocalCrashReporter(),
        SocialEvents = new LocalSocialEvents(),
        EventAnalytics = new LocalEventAnalytics(),
        Attribution = new LocalAttribution(),
    };
}
