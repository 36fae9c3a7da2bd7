namespace Kestrovar.Engine;

/// <summary>Loads scenes by name, at the start of the next frame.</summary>
public static class SceneLoader
{
    /// <summary>Names the scenes that exist, each with its builder.</summary>
    public static void Register(string name, Action<Scene> build) => Queue.Builders[name] = build;

    /// <summary>
    /// Names who is told when a builder raises, and logs the fault as it sees fit; the half-built scene is gone by then.
    /// Without one, the fault is logged as an error.
    /// </summary>
    public static void OnFailure(Action<Exception> report) => Queue.ReportFailure = report;

    public static bool Exists(string name) => Queue.Builders.ContainsKey(name);

    /// <summary>Destroys every object that is not kept across loads, then builds the scene.</summary>
    public static void LoadAlone(string name) => Queue.Request(name, alone: true);

    /// <summary>Builds the scene beside those that are loaded.</summary>
    public static void LoadAdded(string name) => Queue.Request(name, alone: false);

    /// <summary>Takes back a load that has not happened yet.</summary>
    public static void Cancel(string name) => Queue.Cancel(name);

    static SceneQueue Queue => Runtime.Current.Scenes;
}
