using Kestrovar.ZUserData;

namespace Kestrovar.Profile;

/// <summary>Owns the snapshot of the run in progress and writes it whenever the game is paused or quits.</summary>
public sealed class GameDataService : Component
{
    readonly LocalPersistentService<GameData> _localPersistentService = new(C.FilePaths.GameData);

    GameDataService() { }

    /// <summary>Fills the snapshot from the run; set only while the gameplay screen is active.</summary>
    public Action<GameData>? OnSaving { get; set; }

    public LoadOutcome LoadOutcome { get; private set; }
    public bool HasSaved => _data.HasSaved;

    GameData _data => _localPersistentService.Get();

    public static GameDataService CreateIns()
    {
        // Loaded before it is attached, so that no notice ever finds it without a record.
        var service = new GameDataService();
        service.init();
        return new Node("GameDataService").Attach(service);
    }

    public GameData GetGameData() => _data;

    public void ClearGameData()
    {
        _data.HasSaved = false;
        _localPersistentService.Save();
    }

    public void SaveGame()
    {
        // The profile first: a run that resumes beyond a milestone never wins that prize again.
        if (G.IsInitialized)
            G.ProfileService.SaveIfChanged();
        Prefs.Save();
        OnSaving?.Invoke(_data);
        _localPersistentService.Save();
    }

    protected override void Created() => Node.KeepAcrossLoads();

    protected override void AppPaused(bool paused)
    {
        if (paused)
            SaveGame();
    }

    protected override void AppQuitting() => SaveGame();

    void init()
    {
        LoadOutcome = _localPersistentService.Load();
        GameDataRepair.Apply(_data);
    }
}
