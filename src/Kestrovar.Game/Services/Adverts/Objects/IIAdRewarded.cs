namespace Kestrovar.Framework.Interface.Ads;

/// <summary>A video that rewards its viewer, of any network.</summary>
public interface IIAdRewarded : IAdFullScreen;
