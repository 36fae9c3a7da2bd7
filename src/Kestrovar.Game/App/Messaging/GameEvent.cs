namespace Kestrovar.Velmor.EventSystem;

/// <summary>What the event observer broadcasts. Each event has one type of payload.</summary>
public enum GameEvent
{
    /// <summary>The double throw began; carries a flag.</summary>
    GE_ACTIVE_DOUBLE_ITEM = 0,

    /// <summary>A quest was replaced; carries a dictionary of texts.</summary>
    GE_UPDATE_NEW_QUEST = 1,

    /// <summary>The menu's quest icon should change; carries the name of its new look.</summary>
    GE_UPDATE_ICON = 2,

    /// <summary>A fire breath ended; carries its damage component.</summary>
    GE_FIRE_BREAK_ATTACKING = 3,
}
