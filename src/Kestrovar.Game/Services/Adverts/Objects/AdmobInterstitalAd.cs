/*
 * Owns one SDK interstitial and notes whether it has opened since its last Load. AdFactory reads
 * IsShowed and IsLoaded to decide whether the object can be reused.
 */
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.Framework.Service.Ads;

/// <summary>Wraps one of the SDK's interstitials.</summary>
sealed class AdmobInterstitalAd : IAdInterstitial
{
    IInterstitialView? interstitial;

    public bool IsShowed { get; set; }

    public void Create(string adUnitId, AdCallbacks callbacks)
    {
        Destroy();
        // The flag's setter is first in the combined delegate, so IsShowed is already true when
        // the caller's own callback runs; a null callback leaves just the setter.
        interstitial = Sdks.Current.Adverts.CreateInterstitial(
            adUnitId, callbacks with { onAdShowing = (_ => IsShowed = true) + callbacks.onAdShowing });
    }

    public void Load(IAdRequest request)
    {
        interstitial?.Load(SdkAdRequest.From(request));
        IsShowed = false;
    }

    public bool IsLoaded() => interstitial is { IsLoaded: true };

    public void Show() => interstitial?.Show();

    public void Destroy()
    {
        interstitial?.Destroy();
        interstitial = null;
    }

    public IAdType adType() => IAdType.Admob;
}
