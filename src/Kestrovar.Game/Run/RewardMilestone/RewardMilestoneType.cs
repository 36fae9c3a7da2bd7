namespace Kestrovar.Scenes.Popup;

/// <summary>The kinds of prize.</summary>
public enum RewardMilestoneType
{
    NONE = 0,
    KATANA = 1,

    /// <summary>A character.</summary>
    MASK = 2,
    SHURIKENT = 3,
    GOLD = 4,
}
