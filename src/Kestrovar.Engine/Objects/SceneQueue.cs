/*
 * Queues scene loads in the order asked, repeats included, and changes the world only when
 * LoadRequested runs. Each load looks up its builder by name, first clearing unkept objects if it
 * stands alone.
 */
namespace Kestrovar.Engine;

/// <summary>The known scenes, and the loads that wait for the next frame.</summary>
sealed class SceneQueue
{
    readonly List<(string Name, bool Alone)> _requests = [];

    public Dictionary<string, Action<Scene>> Builders { get; } = [];
    public Action<Exception>? ReportFailure { get; set; }

    public void Request(string name, bool alone)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        _requests.Add((name, alone));
    }

    public void Cancel(string name) => _requests.RemoveAll(request => request.Name == name);

    public void LoadRequested()
    {
        // The count is fixed up front, so loads requested by a builder wait for the next call:
        // with two queued and one added, two run. The second test stops early if a builder cancels
        // the rest.
        for (int left = _requests.Count; left > 0 && _requests.Count > 0; left--)
        {
            var (name, alone) = _requests[0];
            _requests.RemoveAt(0);
            Load(name, alone);
        }
    }

    void Load(string name, bool alone)
    {
        var runtime = Runtime.Current;
        if (alone)
        {
            runtime.World.DestroyAllButKept();
            runtime.Clock.SceneLoadedAt = runtime.Clock.Now;
        }

        var scene = new Scene(name);
        try
        {
            runtime.World.Build(Builders[name], scene);
        }
        catch (Exception exception)
        {
            // Objects cleared for a lone load stay gone.
            scene.Root.DestroyNow();
            if (ReportFailure is { } report)
                Log.Guard(() => report(exception));
            else
                Log.Error(exception);
        }
    }
}
