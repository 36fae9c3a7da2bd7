namespace Kestrovar.Framework.Interface.Ads;

/// <summary>An advert object of any kind and network.</summary>
public interface IAdInterface
{
    IAdType adType();
    void Load(IAdRequest request);
    void Show();
    void Destroy();
}
