using System.Collections;

namespace Kestrovar.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. The engine calls its hooks and logs what they raise.</summary>
public abstract class Component
{
    Node? _node;
    List<Routine>? _routines;
    bool _enabled = true;
    bool _created;
    bool _ended;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached yet.");

    /// <summary>False once the component has been removed or its object destroyed.</summary>
    public bool Exists => _node is { Exists: true } && !_ended;

    /// <summary>A disabled component gets no frames and is not drawn; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Sync();
        }
    }

    /// <summary>Between <see cref="Activated"/> and <see cref="Deactivated"/>: enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool UnderConstruction { get; set; }
    internal bool HadFirstFrame { get; set; }
    internal int LiveIndex { get; set; }

    /// <summary>Holds <see cref="Created"/> back until every other component of the same scene or template has had it.</summary>
    protected internal virtual bool IsCreatedLast => false;

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Node.World.Doom(this);

    /// <summary>
    /// Runs a routine at once up to its first wait. It may yield null (one frame), a <see cref="Wait"/>, another
    /// enumerator or a <see cref="Routine"/>, and it ends when this object is deactivated or destroyed.
    /// </summary>
    public Routine Run(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Exists || !Node.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => other.IsDone);
        _routines.Add(routine);
        Runtime.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>A routine that only waits some game time and then acts.</summary>
    public Routine After(float seconds, Action action) => Run(Wait.Seconds(seconds).Then(action));

    public void StopRoutines()
    {
        if (_routines is null)
            return;

        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    /// <summary>Once, when the object is built, wired and first active.</summary>
    protected virtual void Created() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void Activated() { }

    /// <summary>Once, at the start of the first frame in which the component is live.</summary>
    protected virtual void FirstFrame() { }

    /// <summary>Every 0.02 s of game time.</summary>
    protected virtual void FixedStep() { }

    /// <summary>Every frame, whatever the time scale.</summary>
    protected virtual void Frame() { }

    /// <summary>Each time the component stops being live, destruction included.</summary>
    protected virtual void Deactivated() { }

    /// <summary>Once, for a component that was created.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The game goes to the background (true) or returns from it (false).</summary>
    protected virtual void AppPaused(bool paused) { }

    protected virtual void AppQuitting() { }

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already attached to \"{_node}\".");

        _node = node;
        Attached();
        node.World.Admit(this);
    }

    /// <summary>Lets the engine's own components set their object up at once, even inside a builder.</summary>
    private protected virtual void Attached() { }

    /// <summary>Runs whichever hooks are owed after a switch was thrown. Any of them may throw a switch again.</summary>
    internal void Sync()
    {
        if (_node is null)
            return;
        if (!_node.ActiveInTree || _ended)
            StopRoutines();
        if (UnderConstruction)
            return;

        if (!_created && !_ended && _node.ActiveInTree)
        {
            _created = true;
            Call(Hook.Created);
        }

        bool live = _enabled && !_ended && _node.ActiveInTree;
        if (live == IsLive)
            return;

        IsLive = live;
        _node.World.SetLive(this, live);
        Call(live ? Hook.Activated : Hook.Deactivated);
    }

    internal void End()
    {
        if (_ended)
            return;

        _ended = true;
        Sync();
        if (_created)
            Call(Hook.Destroyed);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: Created(); break;
                case Hook.Activated: Activated(); break;
                case Hook.FirstFrame: FirstFrame(); break;
                case Hook.FixedStep: FixedStep(); break;
                case Hook.Frame: Frame(); break;
                case Hook.Animate: ((IAnimated)this).Animate(); break;
                case Hook.Layout: ((ILayout)this).Layout(); break;
                case Hook.Deactivated: Deactivated(); break;
                case Hook.Destroyed: Destroyed(); break;
                case Hook.Paused or Hook.Resumed: AppPaused(hook == Hook.Paused); break;
                case Hook.Quitting: AppQuitting(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
