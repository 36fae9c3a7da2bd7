namespace Kestrovar.Framework.Interface;

/// <summary>What the game needs of a remote-configuration client. Its callbacks come on the main thread.</summary>
public interface IRemoteConfigClient
{
    FetchInfo LastFetch { get; }

    DependencyStatus CheckDependencies();
    void RepairDependencies(Action done);
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Values younger than <paramref name="cacheExpiry"/> may be served without asking the server.</summary>
    void Fetch(TimeSpan cacheExpiry, Action<FetchEnding> done);

    /// <summary>Makes what was fetched the values that <see cref="GetValue"/> gives.</summary>
    void ActivateFetched();

    RemoteValue GetValue(string key);
}
