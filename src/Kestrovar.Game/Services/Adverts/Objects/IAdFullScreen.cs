namespace Kestrovar.Framework.Interface.Ads;

/// <summary>An advert that covers the screen, and is used up by being shown.</summary>
public interface IAdFullScreen : IAdInterface
{
    /// <summary>It has opened since it was last loaded.</summary>
    bool IsShowed { get; set; }

    void Create(string adUnitId, AdCallbacks callbacks);
    bool IsLoaded();
}
