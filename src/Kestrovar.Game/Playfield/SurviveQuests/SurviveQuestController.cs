using Kestrovar.Data;
using Kestrovar.UI;

namespace Kestrovar.Gameplay.Components;

/// <summary>Times the quests that ask the player to hold out, and starts them over when forbidden help is used.</summary>
public sealed class SurviveQuestController : Component
{
    public required ListSurviveItem ListSurviveItem { get; init; }

    /// <summary>The rows hang below the left end of the top bar.</summary>
    public static SurviveQuestController Build(Node canvas)
    {
        var rows = canvas.Child("SurviveQuests", 24, -Theme.TopBarHeight - 24);
        rows.Attach(new Rect { Anchor = Align.TopLeft, Pivot = Align.TopLeft, Size = new(250, 0) });
        rows.Attach(new ListLayout { Spacing = 10, FitsContent = true });
        // Blocks walk in beneath the rows and must stay visible.
        rows.Attach(new OpacityGroup { Opacity = 0.8f });
        return rows.Attach(new SurviveQuestController
        {
            ListSurviveItem = rows.Attach(new ListSurviveItem { ItemTemplate = SurviveTimeItem.Template, Parent = rows }),
        });
    }

    /// <param name="secondsByQuest">Null leaves the rows as they are.</param>
    public void Init(Dictionary<string, double>? secondsByQuest)
    {
        if (secondsByQuest is null)
            return;

        ListSurviveItem.Data = secondsByQuest;
        foreach (var row in ListSurviveItem.Items)
            row.OnUpdate = countSecond;
    }

    /// <summary>The player has used a kind of help.</summary>
    public void CheckResetCountDownQuest(ConditionType condition)
    {
        var spoiled = G.QuestService.GetQuestSurviveInProfileByConditionType(condition);
        for (int i = 0; i < ListSurviveItem.Count; i++)
        {
            var row = ListSurviveItem.GetItem(i);
            if (!spoiled.Contains(row.QuestID) || G.QuestService.GetQuestDataByID(row.QuestID) is not { } quest)
                continue;

            row.Init(quest.ID, quest.TargetScore[G.ProfileService.GetLevelQuestByID(quest.ID)]);
            G.QuestService.ResetProgressQuestOneGameByID(quest.ID);
        }
    }

    public void RemoveAllItems() => ListSurviveItem.RemoveAllItems();

    static void countSecond(string questID)
    {
        if (G.QuestService.GetQuestDataByID(questID) is { } quest)
            G.QuestService.TrackingQuestProgress(
                questID, quest.ActionType, quest.TargetType, quest.HaveCondition, quest.ConditionType, 1);
    }
}
