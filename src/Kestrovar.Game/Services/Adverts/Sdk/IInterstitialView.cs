/*
 * Lets AdmobInterstitalAd drive an interstitial without naming a concrete SDK class.
 */
namespace Kestrovar.Framework.Interface.Ads;

/// <summary>The SDK's interstitial.</summary>
public interface IInterstitialView
{
    bool IsLoaded { get; }

    void Load(SdkAdRequest request);
    void Show();
    void Destroy();
}
