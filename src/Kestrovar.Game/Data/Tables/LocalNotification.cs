using System.Globalization;
using static Kestrovar.JsonObjectExtensions;

namespace Kestrovar.Data;

/// <summary>A weekly reminder to come back and play.</summary>
public sealed class LocalNotification
{
    public LocalNotification(object? jsonObj)
    {
        DaysOfWeek = jsonObj.parseJsonObjList("days_of_week", day => int.Parse(textOf(day), CultureInfo.InvariantCulture)) ?? [];
        (Hour, Minute) = TimeOnly.ParseExact(jsonObj.parseJsonString("hh_mm"), "HH:mm", CultureInfo.InvariantCulture);
        Contents = jsonObj.parseJsonObjList("contents", textOf) ?? [];
    }

    /// <summary>Saturday is 1, Monday to Friday are 2 to 6, and Sunday is 7.</summary>
    public IReadOnlyList<int> DaysOfWeek { get; }

    public int Hour { get; }
    public int Minute { get; }

    /// <summary>The texts to choose from.</summary>
    public IReadOnlyList<string> Contents { get; }

    /// <summary>The day that a number of <see cref="DaysOfWeek"/> stands for.</summary>
    public static DayOfWeek DayOf(int number) => number switch
    {
        1 => DayOfWeek.Saturday,
        >= 2 and <= 6 => (DayOfWeek)(number - 1),
        _ => DayOfWeek.Sunday,
    };
}
