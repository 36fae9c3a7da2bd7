namespace Kestrovar.Data;

/// <summary>What a quest asks the player to do.</summary>
public enum ActionType
{
    Destroy,
    Trigger,
    Get,
    Survive,
    Make,
    Freeze,
    Complete,
    Collect,
}
