namespace Kestrovar.Framework.Interface.Ads;

/// <summary>An advert between two screens, of any network.</summary>
public interface IAdInterstitial : IAdFullScreen;
