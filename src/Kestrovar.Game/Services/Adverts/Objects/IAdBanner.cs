namespace Kestrovar.Framework.Interface.Ads;

/// <summary>A banner of any network.</summary>
public interface IAdBanner : IAdInterface
{
    void Create(string adUnitId, IAdSize adSize, IAdPosition position, AdCallbacks callbacks);
    void Hide();
}
