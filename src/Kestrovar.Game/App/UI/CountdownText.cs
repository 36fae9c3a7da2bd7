namespace Kestrovar.UI;

/// <summary>Writes a span of time into a text.</summary>
public static class CountdownText
{
    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static void ShowTimeLeft(this XText text, double seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        text.Value = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }
}
