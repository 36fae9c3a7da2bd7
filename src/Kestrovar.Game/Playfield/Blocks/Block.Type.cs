namespace Kestrovar.Gameplay.Components;

public partial class Block
{
    /// <summary>The kinds of food. Saved runs hold these numbers.</summary>
    public enum Type
    {
        Salmon = 0,
        Sushi = 1,
        RiceBall_1 = 2,
        RiceBall_2 = 3,
        RiceBall_3 = 4,
        RiceBall_4 = 5,
        Invisible = 6,
        Teleport = 7,
        Split = 8,
        Spiral_Run = 9,
        Absorb = 10,
    }
}
