namespace Kestrovar.Framework.Interface.Ads;

/// <summary>What an advert reports. Each callback is given the adapter's name, or the message of the failure.</summary>
public sealed record AdCallbacks
{
    public Action<string>? onLoaded { get; init; }
    public Action<string>? onFailedToLoad { get; init; }
    public Action<string>? onAdLeavingApp { get; init; }
    public Action<string>? onAdShowing { get; init; }
    public Action<string>? onAdStarted { get; init; }

    /// <summary>Always comes before the close of the same video.</summary>
    public Action<string>? onRewarded { get; init; }

    public Action<string>? onClosed { get; init; }
}
