using System.Collections;

namespace Kestrovar.Entrances;

public sealed partial class DebugBuild
{
    const float FetchPollSeconds = 0.5f;
    const float LongestFetchWait = 10;

    bool _isFetchRemoteConfigFinish;

    protected override void Destroyed()
    {
        // A start that failed may not have got as far as this service.
        G.RemoteConfigService?.RemoveFetchSuccessCallback(onRemoteConfigFetchComplete);
        G.RemoteConfigService?.RemoveFetchFailureCallback(onRemoteConfigFetchComplete);
        G.RemoteConfigService?.RemoveFetchPendingCallback(onRemoteConfigFetchComplete);
    }

    /// <summary>Ends when the fetch reports back, or has been waited for long enough.</summary>
    IEnumerator fetchRemoteConfig()
    {
        G.RemoteConfigService.AddFetchSuccessCallback(onRemoteConfigFetchComplete);
        G.RemoteConfigService.AddFetchFailureCallback(onRemoteConfigFetchComplete);
        G.RemoteConfigService.AddFetchPendingCallback(onRemoteConfigFetchComplete);
        G.RemoteConfigService.FetchData();
        for (float waited = 0; !_isFetchRemoteConfigFinish && waited < LongestFetchWait; waited += FetchPollSeconds)
            yield return Wait.Seconds(FetchPollSeconds);
    }

    void onRemoteConfigFetchComplete()
    {
        _isFetchRemoteConfigFinish = true;
        if (needUpdateCPCData())
            Scheduler.Run(downloadCPCFile());
    }
}
