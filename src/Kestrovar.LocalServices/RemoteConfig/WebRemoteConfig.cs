/*
 * Serves configuration values from the server's last good answer, then from the defaults the game
 * set, then as empty text. A finished download only replaces _fetched and the kept file; GetValue
 * reads _active, so new values show only after ActivateFetched. The constructor fills both from
 * the data folder, which gives a start its last known values before any fetch. LastFetch is also
 * the gate: Fetch consults it before starting another download.
 */
using System.Collections;
using Kestrovar.Framework.Interface;

namespace Kestrovar.LocalServices;

/// <summary>Remote configuration as one flat JSON object at the address in the setting "RemoteConfigUrl".</summary>
sealed class WebRemoteConfig : IRemoteConfigClient
{
    const float TimeLimit = 60;

    readonly string _url = Host.Settings.Text("RemoteConfigUrl");
    IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    FetchedValues? _fetched;
    FetchedValues? _active;

    public WebRemoteConfig() => _active = _fetched = FetchedValues.Load(_url);

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Failure);

    public DependencyStatus CheckDependencies() => DependencyStatus.Available;

    public void RepairDependencies(Action done) => done();

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public void Fetch(TimeSpan cacheExpiry, Action<FetchEnding> done)
    {
        if (_url == "")
        {
            Log.Info("No RemoteConfigUrl is set, so there is nothing to fetch.");
            done(FetchEnding.Canceled);
        }
        else if (LastFetch.Status == FetchStatus.Pending || LastFetch.ThrottledUntil > Time.LocalNow)
        {
            // A download under way, or a wait the server asked for, refuses the new fetch at once.
            // A null ThrottledUntil compares false, so a failure without a wait may be retried
            // immediately.
            done(FetchEnding.Canceled);
        }
        else if (_fetched is not null && _fetched.IsYoungerThan(cacheExpiry))
        {
            LastFetch = new(FetchStatus.Success);
            done(FetchEnding.Completed);
        }
        else
        {
            Scheduler.Run(Download(done));
        }
    }

    public void ActivateFetched() => _active = _fetched;

    public RemoteValue GetValue(string key)
    {
        if (_active?.Find(key) is { } remote)
            return new(remote, ValueSource.Remote);
        return _defaults.TryGetValue(key, out string? text) ? new(text, ValueSource.Default) : new("", ValueSource.Static);
    }

    IEnumerator Download(Action<FetchEnding> done)
    {
        LastFetch = new(FetchStatus.Pending);
        var call = WebCall.Get(_url, FetchedValues.Reader(_url, Time.UtcNow));
        float deadline = Time.Real + TimeLimit;
        yield return Wait.Until(() => call.IsDone || Time.Real >= deadline);
        // Reached when the call ended and also when the 60 seconds ran out first.
        call.Abort();

        if (call.Error is null && call.Decoded is FetchedValues fetched)
        {
            _fetched = fetched;
            fetched.Save();
            LastFetch = new(FetchStatus.Success);
            done(FetchEnding.Completed);
            yield break;
        }

        Log.Warning($"No remote configuration: {call.Error ?? "the answer is not a JSON object."}");
        LastFetch = new(FetchStatus.Failure, RetryTime(call));
        done(FetchEnding.Faulted);
    }

    /// <summary>
    /// A header of "120" blocks fetches for two minutes; a missing header or one holding a date
    /// does not parse and sets no wait.
    /// </summary>
    static DateTime? RetryTime(WebCall call) =>
        int.TryParse(call.Headers.GetValueOrDefault("Retry-After"), out int seconds) ? Time.LocalNow.AddSeconds(seconds) : null;
}
