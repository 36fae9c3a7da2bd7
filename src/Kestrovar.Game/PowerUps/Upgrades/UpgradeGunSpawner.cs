namespace Kestrovar.Gameplay.Components;

/// <summary>Puts a gun upgrade on the field right after the start, and then at ever longer intervals.</summary>
public sealed class UpgradeGunSpawner(ItemFactory<UpgradeGun> factory, BattleField battleField) : Spawner<UpgradeGun>
{
    const int BaseSeconds = 22;

    readonly LiveItems<UpgradeGun> _activeUpgradeGun = new();

    /// <summary>An upgrade has been shot down.</summary>
    public Action<UpgradeGun>? OnUpgradeGun { get; set; }

    /// <summary>Grows with every pickup, and the interval with it. At 0 the next wave is let pass.</summary>
    public int N { get; private set; }

    /// <summary>While the field waits for a special attack to begin, waves bring nothing.</summary>
    public bool IsPrepareSpecialAttack { get; set; }

    public Profile.GameData.UpgradeGunSpawner GameData => new()
    {
        CoolDownInSeconds = _cooldownInSeconds,
        N = N,
        ActiveUpgradeGun = [.. _activeUpgradeGun.Standing.Select(pickup => pickup.GameData)],
    };

    static bool IsFromTutorial => G.GameDataService.GetGameData().IsFromTutorial;

    public void Init()
    {
        // The tutorial has already given the run its first upgrade.
        N = IsFromTutorial ? 0 : 1;
        recalcValues();
        _activeUpgradeGun.Clear();
        IsPrepareSpecialAttack = false;
    }

    /// <summary>The tutorial's pickup, which is not saved with the run.</summary>
    /// <param name="side">The corner of the field, as 1 or -1 on each axis.</param>
    public UpgradeGun Spawn(Vector2 side)
    {
        var pickup = createNext(ItemSpots.On(side));
        battleField.Add(pickup);
        return pickup;
    }

    public void LoadData(Profile.GameData.UpgradeGunSpawner data)
    {
        if (IsFromTutorial)
            return;

        N = data.N;
        _cooldownInSeconds = data.CoolDownInSeconds;
        foreach (var saved in data.ActiveUpgradeGun.Where(pickup => pickup.Health > 0))
            spawnWithData(saved);
    }

    protected override UpgradeGun? spawn2()
    {
        if (N == 0)
        {
            N = 1;
            return null;
        }

        var pickup = createNext(ItemSpots.Anywhere());
        _activeUpgradeGun.Add(pickup);
        return pickup;
    }

    protected override float calcTimeDelayWhenInit() => C.GameConfig.FirstPowerUpDelay;

    protected override float getRatioSpawnPerTime() => IsPrepareSpecialAttack ? 0 : 1;

    protected override float calcTimeToNextWave() => N + BaseSeconds;

    /// <summary>A rebuilt pickup is not announced, so it is registered here, or it would outlast its run.</summary>
    void spawnWithData(Profile.GameData.UpgradeGun saved)
    {
        var pickup = create(saved.Position, saved.Amount, saved.Health);
        _activeUpgradeGun.Add(pickup);
        battleField.Add(pickup);
    }

    UpgradeGun createNext(Vector2 position)
    {
        N++;
        return create(position, G.DataService.GetLevelUpFirerate(), (int)C.GameConfig.PowerUpConfig.LevelUp.Health);
    }

    UpgradeGun create(Vector2 position, float amount, int health)
    {
        var pickup = factory.Create(Node, position);
        pickup.OnUpgradeGun = onUpgradeGun;
        pickup.Init(amount, health);
        return pickup;
    }

    void onUpgradeGun(UpgradeGun target) => OnUpgradeGun?.Invoke(target);
}
