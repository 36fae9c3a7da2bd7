namespace Kestrovar.Gameplay.Components;

/// <summary>A component beside a <see cref="Damage"/> that has a say in its hits and is credited with its kills.</summary>
public interface IWeapon
{
    WeaponKind Kind { get; }

    /// <summary>What the repeated hits of a continuous damage take, where that differs from the first hit.</summary>
    int? RepeatedAmount => null;

    /// <summary>Called for each contact that was taken as a hit, deadly or not.</summary>
    void CreateEffectOnTarget(Node target) { }

    void OnBlockKilled() { }
}
