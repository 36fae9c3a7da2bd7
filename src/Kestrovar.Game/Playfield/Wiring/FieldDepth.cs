namespace Kestrovar.Gameplay.Components;

/// <summary>Everything that is drawn on the field, from back to front.</summary>
public enum FieldDepth
{
    Sand,

    /// <summary>What is part of the yard: the rope ring, the energy bar.</summary>
    Yard,

    /// <summary>Effects that lie on the sand: the bottoms of winds and bolts, the fire cone.</summary>
    UnderBlocks,

    AimLine,
    Trails,

    /// <summary>They come out from behind the ninja, rather than cover his face at every throw.</summary>
    Shurikens,

    /// <summary>The ninja, blocks, items and the chest; of these the lower one is in front.</summary>
    Standing,

    /// <summary>Ice, the tops of winds and bolts.</summary>
    OverBlocks,

    /// <summary>What a block carries: its coin, its energy.</summary>
    Markers,

    /// <summary>Sparks, crumbs and explosions.</summary>
    Bursts,

    Numbers,

    /// <summary>The danger alert, and loot on its way.</summary>
    Alerts,
}
