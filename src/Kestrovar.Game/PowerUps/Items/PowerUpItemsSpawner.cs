/*
 * Decides when an item comes, which kind it is and how tough, and carries this through a saved
 * run. The Spawner base asks for delays and for new items; LoadData rebuilds old ones, and both
 * ways meet in create. There each item is initialised, wired to OnPowerUp and listed in
 * _activePowerUps, from which GameData is drawn. Init has to precede LoadData, since it zeroes the
 * counter and empties that list.
 */
using System.Collections.Immutable;
using Kestrovar.Utils;
using Kestrovar.ZPool;
using Config = Kestrovar.C.GameConfig.PowerUpConfig;

namespace Kestrovar.Gameplay.Components;

/// <summary>Puts a power-up item on the field about every half minute, each a hit point tougher than the last.</summary>
public sealed class PowerUpItemsSpawner(BattleField battleField) : Spawner<IBattleObject>
{
    const int MinSeconds = 27;
    const int MaxSeconds = 32;
    const int FirstHealth = (int)C.GameConfig.BombConfig.Health;

    static readonly ImmutableArray<PowerUp.Type> Kinds =
        [PowerUp.Type.BOMB, PowerUp.Type.FREEZE_WIND, PowerUp.Type.DOUBLE_THROW, PowerUp.Type.FIRE_BREATH];

    readonly LiveItems<PowerUp> _activePowerUps = new();

    /// <summary>A timed power-up starts. A bomb is never announced.</summary>
    public event Action<PowerUp>? OnPowerUp;

    public required ItemFactory<Bomb> BombFactory { private get; init; }
    public required ItemFactory<DoubleThrow> DoubleThrowFactory { private get; init; }
    public required ItemFactory<FreezingWind> FreezingWindFactory { private get; init; }
    public required ItemFactory<FireBreath> FireBreathFactory { private get; init; }

    /// <summary>Items that this run has brought so far.</summary>
    public int Counter { get; private set; }

    /// <summary>
    /// Holds standing items only; a power-up already in force on the ninja is not recorded here.
    /// </summary>
    public Profile.GameData.PowerUpSpawner GameData => new()
    {
        CoolDownInSeconds = _cooldownInSeconds,
        CurrentCounter = Counter,
        ActivePowerUpItems = [.. _activePowerUps.Standing.Select(item => item.GameData)],
    };

    /// <summary>
    /// Blasts are found below this node because items are made under it and a bomb hangs its blast
    /// on its own parent. They are copied to an array first, so that destroying them cannot disturb
    /// the search.
    /// </summary>
    public void Init()
    {
        Counter = 0;
        _activePowerUps.Clear();
        // A blast of the last run would score its kills for this one's quests.
        foreach (var blast in Node.AllBelow<BombExplosion>().Where(blast => blast.IsLive).ToArray())
            Assets.Destroy(blast.Node);
        recalcValues();
    }

    public void LoadData(Profile.GameData.PowerUpSpawner data)
    {
        if (G.GameDataService.GetGameData().IsFromTutorial)
            return;

        // Carries on the rise in toughness: with 4 restored, the next new item gets FirstHealth +
        // 4. Rebuilding saved items does not raise it.
        Counter = data.CurrentCounter;
        _cooldownInSeconds = data.CoolDownInSeconds;
        foreach (var saved in data.ActivePowerUpItems)
            spawnWithData(saved);
    }

    /// <summary>
    /// The counter goes up after use, so the first item has exactly FirstHealth and the second one
    /// more.
    /// </summary>
    protected override IBattleObject spawn2() =>
        create(RandomHelper.Choice(Kinds), ItemSpots.Anywhere(), FirstHealth + Counter++);

    protected override float calcTimeDelayWhenInit() => calcTimeToNextWave();

    protected override float getRatioSpawnPerTime() => 1;

    protected override float calcTimeToNextWave() => XRandom.Range(MinSeconds, MaxSeconds + 1);

    /// <summary>A rebuilt item is not announced, so it is registered here, or it would outlast its run.</summary>
    void spawnWithData(Profile.GameData.PowerUp saved)
    {
        var kind = (PowerUp.Type)saved.Type;
        // Without the check on the kind, a saved LEVEL_UP (4) or an unknown number would fall into
        // the default case of create and come back as a bomb.
        if (saved.Health > 0 && Kinds.Contains(kind))
            battleField.Add(create(kind, saved.Position, saved.Health));
    }

    PowerUp create(PowerUp.Type kind, Vector2 position, int health)
    {
        PowerUp item = kind switch
        {
            PowerUp.Type.FREEZE_WIND => make(FreezingWindFactory, wind => wind.Init(health, G.DataService.GetFreezeDuration())),
            PowerUp.Type.DOUBLE_THROW =>
                make(DoubleThrowFactory, twins => twins.Init(health, G.DataService.GetDoubleThrowDuration())),
            PowerUp.Type.FIRE_BREATH => make(FireBreathFactory, fire => fire.Init(health, Config.FireBreath.Duration)),
            _ => make(BombFactory, bomb => bomb.Init((int)C.GameConfig.BombConfig.Damage, health)),
        };
        // Set on a bomb too, but Bomb.onDead does not call start, so it is not raised there.
        item.OnPowerUpStart = usePowerUp;
        _activePowerUps.Add(item);
        return item;

        T make<T>(ItemFactory<T> factory, Action<T> init) where T : PowerUp
        {
            // The position must be set before init, because appear reads the item's height to
            // choose its drawing order.
            var made = factory.Create(Node, position);
            init(made);
            return made;
        }
    }

    void usePowerUp(PowerUp item) => OnPowerUp?.Invoke(item);
}
