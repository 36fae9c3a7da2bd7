namespace Kestrovar.Data;

/// <summary>How the waves change with the score.</summary>
public sealed class Timeline(object? jsonObj)
{
    /// <summary>The score at which the table is entered again once its last range is passed.</summary>
    public int StartLoopAt { get; } = jsonObj.parseJsonInt("start_loop_at");

    /// <summary>The length, in points, of the part that repeats.</summary>
    public int EndLoopAt { get; } = jsonObj.parseJsonInt("end_loop_at");

    public IReadOnlyList<LevelRange> LevelRanges { get; } = jsonObj.requireJsonObjList("levels", range => new LevelRange(range));
}
