namespace Kestrovar.Framework.Interface.Ads;

/// <summary>The SDK's banner. It is seen while it is both loaded and shown.</summary>
public interface IBannerView
{
    void Load(SdkAdRequest request);
    void Show();
    void Hide();
    void Destroy();
}
