/*
 * Gives the rest of the game one static way to the outside services. The host builds the record
 * with every service set, since each is required, and assigns it to Current at launch. Current is
 * kept in a Slot obtained from Runtime.Shared, so code that reads it must run after that
 * assignment.
 */
using Kestrovar.Cloud;
using Kestrovar.Framework.Interface;
using Kestrovar.Framework.Interface.Ads;
using Kestrovar.GameCenter;
using Kestrovar.Utils;
using Kestrovar.ZTracking;

namespace Kestrovar;

/// <summary>Everything outside the game that it calls. The host fills one in and hands it over at launch.</summary>
public sealed record Sdks
{
    public static Sdks Current
    {
        // An empty slot throws here, so a call made too early stops with a clear message and not a
        // null reference further on.
        get => Runtime.Shared<Slot>().Value ?? throw new InvalidOperationException("The game has not been launched.");
        internal set => Runtime.Shared<Slot>().Value = value;
    }

    public required IAdvertSdk Adverts { get; init; }
    public required IRemoteConfigClient RemoteConfig { get; init; }
    public required IGameServices GameServices { get; init; }
    public required INotificationPlugin Notifications { get; init; }
    public required IWebFacility Web { get; init; }
    public required IAppStore Store { get; init; }
    public required DeviceFacts Device { get; init; }
    public required IAppAnalytics AppAnalytics { get; init; }
    public required ICrashReporter CrashReporter { get; init; }
    public required ISocialEvents SocialEvents { get; init; }
    public required IEventAnalytics EventAnalytics { get; init; }
    public required IAttribution Attribution { get; init; }

    /// <summary>Holds what the host handed in.</summary>
    sealed class Slot
    {
        public Sdks? Value;
    }
}
