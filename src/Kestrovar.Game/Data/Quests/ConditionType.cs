namespace Kestrovar.Data;

/// <summary>What a quest must be done with; for a survive quest, what it must be done without.</summary>
public enum ConditionType
{
    None,
    Bomb,
    FireBreath,
    Ice,
    DoubleThrow,
    Levelup,
    Katana,
    Suriken,
    Booster,
    FreezeWind,
    SpecicalAttack,
}
