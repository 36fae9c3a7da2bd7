namespace Kestrovar.UI;

/// <summary>Where the player stands with an item of the dojo.</summary>
public enum DojoItemState
{
    /// <summary>It is the equipped one of its kind.</summary>
    Selected,

    /// <summary>It may be equipped.</summary>
    Selectable,

    /// <summary>It must be bought or won first.</summary>
    Locked,
}
