namespace Kestrovar.Gameplay.Components;

public partial class Block
{
    /// <summary>The steps in which kinds are unlocked. Profiles hold these numbers.</summary>
    public enum NewBlockType
    {
        Salmon = 0,
        Sushi = 1,
        Teleport = 2,
        Invisible = 3,
        Split = 4,
        Spiral_Run = 5,
        Absorb = 6,
    }
}
