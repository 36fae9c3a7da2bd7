using Kestrovar.Data;

namespace Kestrovar.Gameplay.Components;

/// <summary>What the quests hear when an item is set off.</summary>
static class BoosterQuests
{
    /// <summary>It counts for quests about its own kind and for those about any booster.</summary>
    public static void Triggered(TargetType booster)
    {
        G.QuestService.Report(ActionType.Trigger, booster);
        G.QuestService.Report(ActionType.Trigger, TargetType.Boosters);
    }
}
