/*
 * Owns at most one SDK banner and forwards calls to it. Create must come first: before it, and
 * after Destroy, the calls to load, show and hide do nothing.
 */
using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.Framework.Service.Ads;

/// <summary>Wraps the SDK's banner, and places it by the padding preferences.</summary>
sealed class AdmobBannerAd : IAdBanner
{
    IBannerView? banner;

    public void Create(string adUnitId, IAdSize adSize, IAdPosition position, AdCallbacks callbacks)
    {
        // Releases the view of an earlier Create before the field is overwritten.
        Destroy();
        // The paddings are read here only, so a changed preference shows at the next Create.
        var layout = BannerGeometry.OfScreen.Place(adSize, position,
            Prefs.GetInt(C.Padding_Banner_X_Value_Key, C.DefaultPaddingBannerXValue),
            Prefs.GetInt(C.Padding_Banner_Y_Value_Key, C.DefaultPaddingBannerYValue));
        banner = Sdks.Current.Adverts.CreateBanner(adUnitId, layout, callbacks);
    }

    public void Load(IAdRequest request) => banner?.Load(SdkAdRequest.From(request));

    public void Show() => banner?.Show();

    public void Hide() => banner?.Hide();

    public void Destroy()
    {
        banner?.Destroy();
        banner = null;
    }

    public IAdType adType() => IAdType.Admob;
}
