using static Kestrovar.JsonObjectExtensions;

namespace Kestrovar.Data;

/// <summary>The quests that a new player gets, in order, before any is drawn at random. Saved with the profile.</summary>
public sealed class StartupQuestPackage
{
    public List<string> QuestEasy = [];
    public List<string> QuestMedium = [];
    public List<string> QuestHard = [];

    public StartupQuestPackage() { }

    public StartupQuestPackage(object? jsonObject)
    {
        QuestEasy = jsonObject.parseJsonObjList("quest_easy", textOf) ?? [];
        QuestMedium = jsonObject.parseJsonObjList("quest_medium", textOf) ?? [];
        QuestHard = jsonObject.parseJsonObjList("quest_hard", textOf) ?? [];
    }

    /// <summary>The ids of one difficulty; null for a number that is none.</summary>
    public List<string>? Of(int difficulty) => difficulty switch
    {
        QuestDifficulty.Easy => QuestEasy,
        QuestDifficulty.Medium => QuestMedium,
        QuestDifficulty.Hard => QuestHard,
        _ => null,
    };

    public StartupQuestPackage Copy() =>
        new() { QuestEasy = [.. QuestEasy], QuestMedium = [.. QuestMedium], QuestHard = [.. QuestHard] };
}
