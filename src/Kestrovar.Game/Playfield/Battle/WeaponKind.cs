namespace Kestrovar.Gameplay.Components;

/// <summary>What a hit came from, as far as sounds and quests tell weapons apart.</summary>
public enum WeaponKind
{
    Shuriken,
    Bomb,
    FireBreath,
    Sword,
    Lightning,
}
