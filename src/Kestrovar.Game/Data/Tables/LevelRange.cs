using static Kestrovar.JsonObjectExtensions;

namespace Kestrovar.Data;

/// <summary>The waves of one stretch of scores, both ends included.</summary>
public sealed class LevelRange(object? jsonObj)
{
    public int StartAt { get; } = jsonObj.parseJsonInt("start_at");
    public int EndAt { get; } = jsonObj.parseJsonInt("end_at");
    public float TimeToNextWave { get; } = jsonObj.parseJsonFloat("time_to_next_wave");

    /// <summary>Each spawn point's chance in a wave on entering the range; below 0 it is carried over.</summary>
    public float SpawnRatio { get; } = jsonObj.parseJsonFloat("spawn_ratio");

    public float MinSpawnRatio { get; } = jsonObj.parseJsonFloat("min_spawn_ratio");
    public float MaxSpawnRatio { get; } = jsonObj.parseJsonFloat("max_spawn_ratio");
    public int ScoreToIncSpawnRatio { get; } = jsonObj.parseJsonInt("score_to_increase_spawn_ratio");
    public float IncSpawnPercent { get; } = jsonObj.parseJsonFloat("increase_spawn_percent");
    public bool IsSpawnInOrder { get; } = jsonObj.parseJsonInt("is_spawn_in_order") == 1;

    /// <summary>Row r weighs the enemy kinds while the player's unlock count is r + 1.</summary>
    public IReadOnlyList<IReadOnlyList<float>> BlockWeights { get; } = jsonObj.parseJsonObjList("block_weights", weightsOf) ?? [];

    static List<float> weightsOf(object? row) =>
        convertJsonObjList(row as IList<object?> ?? throw new InvalidCastException("A row of weights is not a list."), floatOf);
}
