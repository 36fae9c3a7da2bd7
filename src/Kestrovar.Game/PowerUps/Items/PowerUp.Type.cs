namespace Kestrovar.Gameplay.Components;

public partial class PowerUp
{
    /// <summary>The kinds of power-up; also what is in force on the ninja. Saved runs hold these numbers.</summary>
    public enum Type
    {
        NORMAL = 0,
        FREEZE_WIND = 1,
        DOUBLE_THROW = 2,
        FIRE_BREATH = 3,
        LEVEL_UP = 4,
        BOMB = 5,
    }
}
