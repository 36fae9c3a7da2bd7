namespace Kestrovar.IoC.Factories;

/// <summary>The attack objects: those of the katanas, and the fire breath's cone.</summary>
public enum AttackType
{
    SWORD = 0,
    FIRE = 1,
    LIGHTING1 = 2,
    LIGHTING2 = 3,
    WIND1 = 4,
    WIND2 = 5,
}
