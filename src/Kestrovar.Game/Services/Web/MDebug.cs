namespace Kestrovar.Cloud;

/// <summary>The web client's log. It is off unless someone is debugging, since its lines hold what the player wrote.</summary>
public static class MDebug
{
    public static bool Enable
    {
        get => Runtime.Shared<Switch>().IsOn;
        set => Runtime.Shared<Switch>().IsOn = value;
    }

    public static void Log(string text)
    {
        if (Enable)
            Engine.Log.Info($"{Time.Now}{text}");
    }

    public static void LogGreen(string text) => Log($"<color=green>{text}</color>");

    public static void LogYellow(string text) => Log($"<color=yellow>{text}</color>");

    public static void LogRed(string text) => Log($"<color=red>{text}</color>");

    /// <summary>Whether this process writes the lines.</summary>
    sealed class Switch
    {
        public bool IsOn;
    }
}
