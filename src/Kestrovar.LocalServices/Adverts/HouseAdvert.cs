using Kestrovar.Framework.Interface.Ads;

namespace Kestrovar.LocalServices;

/// <summary>What the three kinds of advert share: they load, and they report, on a later frame.</summary>
abstract class HouseAdvert
{
    const string Adapter = nameof(HouseAdverts);

    bool _isDestroyed;

    public AdCallbacks Callbacks { get; set; } = new();
    public bool IsLoaded { get; protected set; }

    /// <summary>Ends a load that is under way. An advert that is on the screen still reports its close.</summary>
    public virtual void Destroy() => (_isDestroyed, IsLoaded) = (true, false);

    protected static void Report(Action<string>? callback) => Runtime.Current.Post(() => callback?.Invoke(Adapter));

    protected void LoadUnit(string unitId) => Runtime.Current.Post(() =>
    {
        if (_isDestroyed)
            return;

        IsLoaded = unitId != "" && !Host.Settings.Section("Adverts").Flag("LoadsFail");
        LoadEnded();
        if (IsLoaded)
            Callbacks.onLoaded?.Invoke(Adapter);
        else
            Callbacks.onFailedToLoad?.Invoke($"There is no advert for the unit \"{unitId}\".");
    });

    protected virtual void LoadEnded() { }
}
