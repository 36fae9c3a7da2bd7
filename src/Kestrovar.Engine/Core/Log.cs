namespace Kestrovar.Engine;

/// <summary>The engine's console.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Something outside the game went wrong (a disk, a server, a damaged file) and the game coped.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A fault in the game itself. Tests and playtests fail on it.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback and logs what it raises, so that the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    static void Write(LogLevel level, string message) => Runtime.Current.Options.Log.Write(level, message);
}
