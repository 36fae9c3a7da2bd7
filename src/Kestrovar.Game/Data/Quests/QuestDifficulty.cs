using System.Collections.Immutable;

namespace Kestrovar.Data;

/// <summary>The three difficulties, numbered as the profile stores them.</summary>
public static class QuestDifficulty
{
    public const int None = 0;
    public const int Easy = 1;
    public const int Medium = 2;
    public const int Hard = 3;

    /// <summary>In the order of the quest slots.</summary>
    public static readonly ImmutableArray<int> All = [Easy, Medium, Hard];

    /// <summary>The difficulty that a quest's id names.</summary>
    public static int Of(string id) =>
        id.Contains("Easy") ? Easy : id.Contains("Medium") ? Medium : id.Contains("Hard") ? Hard : None;
}
