using System.Collections;
using Kestrovar.ZMBus;
using Kestrovar.ZUserData;

namespace Kestrovar.Profile;

/// <summary>Owns the player's profile and is the only way to change it. Every change asks for a delayed save.</summary>
public sealed partial class ProfileService
{
    readonly LocalPersistentService<ProfileData> _localPersistentService = new(C.FilePaths.Profile, format: ProfileFormat.Default.ProfileData);
    readonly DelaySaver _delaySaver;
    readonly Action<bool> _landed;

    public ProfileService()
    {
        _delaySaver = new Node("ZDelaySaver_ProfileData").Attach(new DelaySaver { Save = forceSave, SaveBeside = saveBeside });
        _landed = saved =>
        {
            if (!saved)
                saveLater();
            Prefs.SaveBeside();
        };
        LoadOutcome = _localPersistentService.Load();
    }

    public LoadOutcome LoadOutcome { get; }
    public int Coin => _profile.Coins;
    public int BestScore => _profile.BestScore;

    /// <summary>Runs that ended in a game over.</summary>
    public int PlayTimes => _profile.PlayTimes;

    public int NumGameStarted => _profile.NumGameStarted;

    ProfileData _profile => _localPersistentService.Get();

    public IEnumerator Init()
    {
        // What the load restored, salvaged or made anew is on no disk yet; the first save of the profile is to keep it.
        if (_localPersistentService.IsUnwritten)
            saveLater();
        repairRecord();
        repairPreferences();
        yield return Wait.Seconds(0.02f);
        yield return Wait.EndOfFrame;
        G.DataService.CheckHiddenDojo();
    }

    /// <param name="doPublish">Tell the coin counters now; a coin that is still flying tells them when it lands.</param>
    public void AddCoin(int coins, bool doPublish)
    {
        store(ref _profile.Coins, int.CreateSaturating((long)Coin + coins));
        if (Coin >= G.DataService.GetPriceUpgradePowerUp(C.GameConfig.PowerUpConfig.LevelUp.ID))
            TutorialFlag.Arm(C.PlayerPrefKeys.PowerUpTutorial);
        if (doPublish)
            publishCoinChange();
    }

    public void ConsumeCoin(int coins)
    {
        if (Coin < coins)
            throw new InvalidOperationException($"{coins} coins cannot be paid out of {Coin}.");
        store(ref _profile.Coins, Coin - coins);
        publishCoinChange();
    }

    public void SetBestScore(int score)
    {
        if (score < BestScore)
            throw new InvalidOperationException($"{score} is below the best score, {BestScore}.");
        store(ref _profile.BestScore, score);
        if (score >= C.GameConfig.ScoreToUnlockQuest)
            TutorialFlag.Arm(C.PlayerPrefKeys.QuestTutorial);
    }

    public void AddPlayTime(int amount) => store(ref _profile.PlayTimes, PlayTimes + amount);

    public void AddNumGameStarted() => store(ref _profile.NumGameStarted, NumGameStarted + 1);

    /// <summary>Writes the profile, then the preferences, for a change that cannot wait for the delayed save.</summary>
    public void SaveNow() => forceSave();

    public void SaveIfChanged() => _delaySaver.SaveIfWaiting();

    // Every coin of a kill tells the counters, with the one message that never changes.
    void publishCoinChange() => G.MessageBus.Publish(CoinChange);

    Event CoinChange => field ??= new(Topic.CoinChange, this);

    void store<T>(ref T field, T value)
    {
        field = value;
        saveLater();
    }

    void saveLater() => _delaySaver.DelaySave();

    void forceSave() => save(beside: false);

    // The end of the delayed save's wait, in the middle of play: no frame waits on the disk, and the preferences follow,
    // beside the frames as well, when the profile has landed.
    void saveBeside() => save(beside: true);

    void save(bool beside)
    {
        Sdks.Current.CrashReporter.LeaveBreadcrumb("Save Data");
        _delaySaver.CancelCurrentDelaySaveIfAny();
        if (beside)
        {
            _localPersistentService.SaveBeside(_landed);
            return;
        }

        if (!_localPersistentService.Save())
            saveLater();
        // After the profile: the tutorial flags describe it, and should not fall behind it if the game is killed.
        Prefs.Save();
    }
}
