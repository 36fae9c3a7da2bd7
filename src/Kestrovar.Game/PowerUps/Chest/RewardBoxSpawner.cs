using Kestrovar.UI;
using Kestrovar.Utils;
using Config = Kestrovar.C.GameConfig.RewardBox;

namespace Kestrovar.Gameplay.Components;

/// <summary>Rolls for the run's one chest after every kill. The odds grow, and start best in a day's first runs.</summary>
public sealed class RewardBoxSpawner(BattleField battleField, Coin coin) : Component
{
    const float BurstSeconds = 4;

    CollectCoinEffect? _effect;
    bool _hasSpawn;
    float _spawnChance;
    float _increaseChance;
    bool _isRunOpen;
    int _killedEnemy;

    public required IReadOnlyList<PathInfo> Paths { get; init; }

    public required ItemFactory<RewardBox> RewardBoxFactory { private get; init; }

    /// <summary>The part of the interface in which the coins of an opened chest fly.</summary>
    public required Node EffectRoot { private get; init; }

    /// <summary>Runs finished today. The day's first session forgets yesterday's, and may begin in the middle of a run.</summary>
    static int CurrentGameOfDay
    {
        get => Prefs.GetInt(C.PlayerPrefKeys.NumberGameOfDay);
        set => Prefs.SetInt(C.PlayerPrefKeys.NumberGameOfDay, value);
    }

    public void Init()
    {
        _hasSpawn = false;
        _killedEnemy = 0;
        _isRunOpen = true;
        if (TrackingManager.IsFirstSessionOfDay())
            CurrentGameOfDay = 0;
        (_spawnChance, _increaseChance) = CurrentGameOfDay <= Config.NumberFirstGame
            ? (Config.FirstInitChance, Config.FirstIncreaseChance)
            : (Config.InitChance, Config.IncreaseChance);
        battleField.OnRemoved -= onRemoved;
        battleField.OnRemoved += onRemoved;
        Log.Info($"rewardbox chance: {_spawnChance} increase: {_increaseChance}");
    }

    /// <summary>Called at game over and again when the run is cleared; the run counts once.</summary>
    public void OnGameOver()
    {
        battleField.OnRemoved -= onRemoved;
        if (_isRunOpen)
            CurrentGameOfDay++;
        _isRunOpen = false;
        _effect?.DestroyEffect();
        _effect = null;
    }

    /// <param name="callback">Runs when the first coins reach the counter.</param>
    public void ShowCollectCoinEffect(Vector2 startPosition, Action callback)
    {
        if (_effect is not null)
            return;

        // A finished burst goes back to a pool that others draw from, so it must not be kept.
        _effect = CollectCoinEffect.Launch(EffectRoot, startPosition, coin.Landing, BurstSeconds, () => _effect = null);
        After(BurstSeconds / 2, callback);
    }

    void spawn()
    {
        _hasSpawn = true;
        var path = pickPath();
        var chest = RewardBoxFactory.Create(Node, path.Start);
        chest.Init((int)Config.Health, path);
        battleField.Add(chest);
    }

    void onRemoved(IBattleObject obj)
    {
        if (_hasSpawn || obj is not Block { Health.IsDead: true })
            return;

        _killedEnemy++;
        if (RandomHelper.Chance01(_spawnChance))
            spawn();
        else
            inscreaseChance();
    }

    void inscreaseChance()
    {
        if (_killedEnemy < Config.NumberEnemyToInscrease)
            return;

        _killedEnemy = 0;
        _spawnChance += _increaseChance;
        Log.Info($"rewardbox chance: {_spawnChance}");
    }

    PathInfo pickPath()
    {
        int index = XRandom.Range(0, Paths.Count);
        Log.Info($"rewardbox: {index}");
        return Paths[index];
    }
}
