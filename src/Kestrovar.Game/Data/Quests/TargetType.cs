namespace Kestrovar.Data;

/// <summary>What a quest counts.</summary>
public enum TargetType
{
    DangerEnemy,
    CoinEnemy,
    Doublekill,
    Triplekill,
    Quadrakill,
    FreezedEnemy,

    /// <summary>A rice ball of any kind.</summary>
    TriangleEnemy,
    AllEnemy,
    SpecicalAttack,
    Levelup,
    FireBreath,
    DoubleThrow,
    FreezeWind,
    Boosters,
    Bomb,
    Salmon,
    Sushi,
    Invisible,
    Teleport,
    Split,
    Spiral_Run,
    Absorb,
    EnergyEnemy,
    Game,
    RewardBox,
    Seconds,
}
