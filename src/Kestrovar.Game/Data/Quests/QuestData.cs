using static Kestrovar.JsonObjectExtensions;

namespace Kestrovar.Data;

/// <summary>What a quest asks for and pays, at each quest level.</summary>
public sealed class QuestData(object? jsonObject)
{
    /// <summary>Holds the word of its difficulty: "Easy", "Medium" or "Hard".</summary>
    public string ID { get; } = jsonObject.parseJsonString("ID");

    /// <summary>A format text; {0} is the target.</summary>
    public string Description { get; } = jsonObject.parseJsonString("Description");

    public QuestType QuestType { get; } = Enum.Parse<QuestType>(jsonObject.parseJsonString("QuestType"));
    public ActionType ActionType { get; } = Enum.Parse<ActionType>(jsonObject.parseJsonString("ActionType"));
    public TargetType TargetType { get; } = Enum.Parse<TargetType>(jsonObject.parseJsonString("TargetType"));
    public bool HaveCondition { get; } = jsonObject.parseJsonBool("With");
    public ConditionType ConditionType { get; } = Enum.Parse<ConditionType>(jsonObject.parseJsonString("ConditionType"));
    public IReadOnlyList<int> TargetScore { get; } = jsonObject.parseJsonObjList("TargetScore", intOf) ?? [];
    public IReadOnlyList<int> Prize { get; } = jsonObject.parseJsonObjList("Prize", intOf) ?? [];
}
