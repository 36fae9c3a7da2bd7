/*
 * Names the katanas, by which the controller chooses its input and the overlay its lesson.
 */
namespace Kestrovar.Gameplay.Components;

public sealed partial class SpecialAttackController
{
    /// <summary>The special attack of each katana.</summary>
    public enum Type
    {
        KATANA_BASIC = 0,
        KATANA_ADVANCED = 1,
        LIGHTING_1 = 2,
        LIGHTING_2 = 3,
        WIND_1 = 4,
        WIND_2 = 5,
    }
}
