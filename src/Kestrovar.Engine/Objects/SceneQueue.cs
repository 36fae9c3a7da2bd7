namespace Kestrovar.Engine;

/// <summary>The known scenes, and the loads that wait for the next frame.</summary>
sealed class SceneQueue
{
    readonly Queue<(string Name, bool Alone)> _requests = new();

    public Dictionary<string, Action<Scene>> Builders { get; } = [];

    public void Request(string name, bool alone)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        _requests.Enqueue((name, alone));
    }

    public void LoadRequested()
    {
        for (int left = _requests.Count; left > 0; left--)
        {
            var (name, alone) = _requests.Dequeue();
            try
            {
                Load(name, alone);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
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
        runtime.World.Build(Builders[name], new Scene(name));
    }
}
