using Kestrovar.Framework.Model.Ads;

namespace Kestrovar.Framework.Interface;

/// <summary>Fetches the game's remote settings and applies them.</summary>
public interface IRemoteConfigService : IService
{
    /// <summary>The last fetch succeeded, and its values were applied.</summary>
    bool IsFetchDataCompleted();

    AdConfigurationData? GetAdConfigurationData();

    /// <summary>Ends in one of the three callbacks; in none while the client is not ready.</summary>
    void FetchData();

    long GetIntByKey(string key);
    string GetStringByKey(string key);
    bool GetBooleanByKey(string key);
    void SetUpdateAdsDataCallback(Action<AdConfigurationData> onUpdateAdsData);
    void AddFetchSuccessCallback(Action fetchSuccessCallback);
    void AddFetchFailureCallback(Action fetchFailureCallback);
    void AddFetchPendingCallback(Action fetchPendingCallback);
    void RemoveFetchSuccessCallback(Action fetchSuccessCallback);
    void RemoveFetchFailureCallback(Action fetchFailureCallback);
    void RemoveFetchPendingCallback(Action fetchPendingCallback);
}
