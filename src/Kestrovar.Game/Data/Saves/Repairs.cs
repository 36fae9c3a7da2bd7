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

    public void Note(string what)
    {
        Log.Warning($"Repaired in the saved game: {what}.");
        onRepaired?.Invoke();
    }
}
