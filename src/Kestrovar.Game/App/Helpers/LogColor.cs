namespace Kestrovar.ZLog;

/// <summary>Writes lines to the console under a tag, plain or with colour markup.</summary>
public sealed class LogColor(string tag)
{
    public void Log(string log) => Engine.Log.Info($"{tag}: {log}");

    public void LogGreen(string log) => Log($"<color=green>{log}</color>");

    public void LogYellow(string log) => Log($"<color=yellow>{log}</color>");

    public void LogRed(string log) => Log($"<color=red>{log}</color>");
}
