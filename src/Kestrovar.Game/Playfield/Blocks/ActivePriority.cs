namespace Kestrovar.Gameplay.Components;

/// <summary>The reason for stopping or starting a walk. A lower value outranks a higher one.</summary>
public enum ActivePriority
{
    Force = 1,
    Freeze = 2,
    SpecialAttack = 3,
    Teleport = 4,
    Split = Teleport,
    Pause = 5,
    None = 1000,
}
