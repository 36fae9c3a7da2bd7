namespace Kestrovar.Utils;

/// <summary>Lets several holders slow or pause game time without undoing each other: the scale is their product.</summary>
public static class TimeScaler
{
    // An id is a position in the list, so a factor in the middle is only marked as removed.
    const float Removed = float.PositiveInfinity;

    static List<float> Factors => Runtime.Shared<FactorList>();

    /// <summary>Adds a factor and returns its id, which is never 0.</summary>
    public static int Register(float timeScale)
    {
        Factors.Add(timeScale);
        apply();
        return Factors.Count;
    }

    /// <summary>Removes a factor and zeroes the caller's id, so that a second call does nothing.</summary>
    public static void Unregister(ref int id)
    {
        if (id <= 0)
            return;

        Factors[id - 1] = Removed;
        id = 0;
        while (Factors is [.., Removed])
            Factors.RemoveAt(Factors.Count - 1);
        apply();
    }

    public static void Change(int id, float newTimeScale)
    {
        if (id <= 0)
            return;

        Factors[id - 1] = newTimeScale;
        apply();
    }

    public static bool IsPaused() => Time.Scale < 1e-4f;

    static void apply() => Time.Scale = Factors.Where(float.IsFinite).Aggregate(1f, (product, factor) => product * factor);

    /// <summary>The factors of one process.</summary>
    sealed class FactorList : List<float>;
}
