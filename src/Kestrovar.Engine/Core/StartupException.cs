namespace Kestrovar.Engine;

/// <summary>A reason why the game cannot start, worded as the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    const int LongestReason = 160;

    /// <summary>The refusal of a start that failed in a way that has no words of its own: the failure in brief, and the log.</summary>
    public static StartupException Of(Exception failure, string logFile) =>
        new($"The game could not start ({brief(failure.Message)}); the log {logFile} tells more.");

    /// <summary>The failure's message on one line, short enough to read there.</summary>
    static string brief(string message)
    {
        var line = string.Join(' ', message.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)).TrimEnd('.');
        return line.Length > LongestReason ? line[..LongestReason] + "..." : line;
    }
}
