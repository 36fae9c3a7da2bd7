namespace Kestrovar.Framework.Interface.Ads;

/// <summary>The SDK's one rewarded video, which is loaded again and again.</summary>
public interface IRewardedVideo
{
    bool IsLoaded { get; }

    void Subscribe(AdCallbacks callbacks);
    void Load(SdkAdRequest request, string unitId);
    void Show();
}
