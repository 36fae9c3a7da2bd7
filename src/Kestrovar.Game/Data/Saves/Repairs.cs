using System.Runtime.CompilerServices;

namespace Kestrovar.ZUserData;

/// <summary>Brings the values of a save that reads but cannot be played to the nearest sound ones, and logs each.</summary>
sealed class Repairs(Action? onRepaired = null)
{
    public void Fill<T>(ref T value, [CallerArgumentExpression(nameof(value))] string what = "") where T : class, new() =>
        Set(ref value, value ?? new T(), what);

    public void Clamp(ref int value, int min, int max, [CallerArgumentExpression(nameof(value))] string what = "") =>
        Set(ref value, Math.Clamp(value, min, max), what);

    public void Set<T>(ref T value, T sound, [CallerArgumentExpression(nameof(value))] string what = "")
    {
        if (EqualityComparer<T>.Default.Equals(value, sound))
            return;

        value = sound;
        Note(what);
    }

    /// <summary>Leaves a list that exists and holds no null and nothing unsound.</summary>
    public void Sift<T>(ref List<T> list, Predicate<T>? isSound = null, [CallerArgumentExpression(nameof(list))] string what = "")
    {
        Fill(ref list, what);
        if (list.RemoveAll(item => item == null || isSound?.Invoke(item) == false) > 0)
            Note(what);
    }

    /// <summary>Leaves at most <paramref name="most"/> of a list's first items.</summary>
    /// <remarks>
    /// A list longer than play ever makes it comes from a file that was made so: each item that the file spells in a few
    /// bytes is written whole again, and unbounded, the next write would grow past what a save may hold.
    /// </remarks>
    public void Cap<T>(List<T> list, int most, [CallerArgumentExpression(nameof(list))] string what = "")
    {
        if (list.Count <= most)
            return;
        list.RemoveRange(most, list.Count - most);
        Note(what);
    }

    public void Note(string what)
    {
        Log.Warning($"Repaired in the saved game: {what}.");
        onRepaired?.Invoke();
    }
}
