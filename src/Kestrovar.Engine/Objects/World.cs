namespace Kestrovar.Engine;

/// <summary>Keeps the scene tree's roots and runs the hooks of its live components in the order they became live.</summary>
sealed class World
{
    // A component that leaves only blanks its entry, so hooks may switch anything on or off in the middle of a pass.
    readonly List<Entry> _live = [];
    readonly List<Component> _awaitingFirstFrame = [];
    readonly List<object> _doomed = [];
    List<Component>? _underConstruction;
    int _blanks;

    public List<Node> Roots { get; } = [];

    /// <summary>Runs a builder with all creation hooks held back, so that each finds the whole object wired.</summary>
    public void Build<T>(Action<T> builder, T target)
    {
        if (_underConstruction is not null)
        {
            builder(target);
            return;
        }

        var built = _underConstruction = [];
        try
        {
            builder(target);
        }
        finally
        {
            _underConstruction = null;
        }

        Finish(built, last: false);
        Finish(built, last: true);
    }

    public void Admit(Component component)
    {
        component.UnderConstruction = _underConstruction is not null;
        _underConstruction?.Add(component);
        component.Sync();
    }

    public void SetLive(Component component, bool live)
    {
        if (!live)
        {
            _live[component.LiveIndex] = default;
            _blanks++;
            return;
        }

        component.LiveIndex = _live.Count;
        _live.Add(new(component, component is IAnimated, component is ILayout));
        if (!component.HadFirstFrame)
            _awaitingFirstFrame.Add(component);
    }

    public void Doom(object nodeOrComponent) => _doomed.Add(nodeOrComponent);

    public void RunFirstFrames()
    {
        CloseBlanks();
        for (int i = 0; i < _awaitingFirstFrame.Count; i++)
            Start(_awaitingFirstFrame[i]);
        _awaitingFirstFrame.Clear();
    }

    public void RunFixedStep() => CallStarted(Hook.FixedStep);

    public void RunFrame() => CallStarted(Hook.Frame);

    public void RunAnimation()
    {
        for (int i = 0, count = _live.Count; i < count; i++)
            if (_live[i] is { Animates: true, Component: { } component })
                component.Call(Hook.Animate);
    }

    public void RunLayout()
    {
        for (int i = 0, count = _live.Count; i < count; i++)
            if (_live[i] is { LaysOut: true, Component: { } component })
                component.Call(Hook.Layout);
    }

    /// <summary>The per-frame hooks, animation and layout of one object and what is below it.</summary>
    public void RunFrameOnly(Node root)
    {
        List<Component> live = [.. root.AllBelow<Component>().Where(component => component.IsLive)];
        foreach (var component in live)
        {
            Start(component);
            component.Call(Hook.Frame);
            if (component is IAnimated)
                component.Call(Hook.Animate);
        }
        foreach (var component in live.Where(component => component is ILayout))
            component.Call(Hook.Layout);
    }

    public void DestroyDoomed()
    {
        for (int i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i] is Component component)
            {
                component.End();
                component.Node.Detach(component);
            }
            else
            {
                ((Node)_doomed[i]).DestroyNow();
            }
        }
        _doomed.Clear();
    }

    /// <summary>Makes way for a scene that is loaded alone.</summary>
    public void DestroyAllButKept()
    {
        while (Roots.Find(static root => !root.KeptAcrossLoads) is { } root)
            root.DestroyNow();
    }

    public void NotifyPaused(bool paused) => CallAll(paused ? Hook.Paused : Hook.Resumed);

    public void NotifyQuitting() => CallAll(Hook.Quitting);

    static void Start(Component component)
    {
        if (component is not { IsLive: true, HadFirstFrame: false })
            return;

        component.HadFirstFrame = true;
        component.Call(Hook.FirstFrame);
    }

    static void Finish(List<Component> built, bool last)
    {
        foreach (var component in built)
        {
            if (component.IsCreatedLast != last)
                continue;

            component.UnderConstruction = false;
            component.Sync();
        }
    }

    void CallStarted(Hook hook)
    {
        for (int i = 0, count = _live.Count; i < count; i++)
            if (_live[i].Component is { HadFirstFrame: true } component)
                component.Call(hook);
    }

    void CallAll(Hook hook)
    {
        for (int i = 0, count = _live.Count; i < count; i++)
            _live[i].Component?.Call(hook);
    }

    void CloseBlanks()
    {
        // Every pass steps over a blank at little cost, and closing up costs a pass over all: only so many are worth it.
        if (_blanks * 4 <= _live.Count)
            return;

        _blanks = 0;
        _live.RemoveAll(static entry => entry.Component is null);
        for (int i = 0; i < _live.Count; i++)
            _live[i].Component!.LiveIndex = i;
    }

    /// <summary>A live component and the passes that it takes part in; empty once it has left.</summary>
    readonly record struct Entry(Component? Component, bool Animates, bool LaysOut);
}
