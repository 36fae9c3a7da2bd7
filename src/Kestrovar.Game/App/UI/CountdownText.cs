namespace Kestrovar.UI;

/// <summary>Writes a span of time into a text.</summary>
public static class CountdownText
{
    /// <summary>Minutes and seconds, as a survive quest is timed.</summary>
    public static string Minutes(int seconds) => $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>Hours, minutes and seconds; a wait of a day or more counts all its hours.</summary>
    public static void ShowTimeLeft(this XText text, double seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        text.Value = $"{(long)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }
}
