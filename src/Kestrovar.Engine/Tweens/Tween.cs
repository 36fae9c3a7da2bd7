namespace Kestrovar.Engine;

/// <summary>A change spread over time. It runs on while its target is inactive, and ends when that is destroyed.</summary>
/// <remarks>It reads its start value when it first moves. Of two that change one value, the newer has the last word.</remarks>
public abstract partial class Tween
{
    readonly float _seconds;
    Ease _ease = Ease.Out;
    Action? _completed;
    double _delay;
    double _elapsed;
    bool _unscaled;
    bool _loops;
    bool _begun;
    bool _ended;

    private protected Tween(Node target, float seconds)
    {
        Target = target;
        _seconds = seconds;
        Runtime.Current.Tweens.Add(this);
    }

    public Node Target { get; }
    public bool IsPaused { get; private set; }

    /// <summary>Among the tweens that the engine advances: from its making until the frame in which it is done.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Completed, killed, or without its target.</summary>
    public bool IsDone => _ended || !Target.Exists;

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Runs on real time, so that it goes on while the game is paused.</summary>
    public Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Starts over at every end, until it is killed.</summary>
    public Tween Looped()
    {
        _loops = _seconds > 0;
        return this;
    }

    /// <summary>Adds something to do on completion; a tween started there makes a sequence.</summary>
    public Tween Then(Action? completed)
    {
        _completed += completed;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Plays the tween once more from its start, with its delay and completions, as a new one made alike
    /// would: a counter that bounces with every change need not make a tween each time. A running one keeps its place
    /// among the others.</summary>
    public Tween Restart()
    {
        bool wasDone = IsDone;
        (_elapsed, _begun, _ended, IsPaused) = (-_delay, false, false, false);
        Rewind(wasDone);
        if (!IsListed)
            Runtime.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>Stops where it stands, without completing.</summary>
    public void Kill() => _ended = true;

    /// <summary>Jumps to the end and completes, unless it is done already.</summary>
    public void Complete()
    {
        if (IsDone)
            return;

        _ended = true;
        Show(1);
        _completed?.Invoke();
    }

    internal void Advance(float gameSeconds)
    {
        float delta = _unscaled ? Time.RealDelta : gameSeconds;
        if (IsDone || IsPaused || delta <= 0)
            return;

        _elapsed += delta;
        if (_loops && _elapsed >= _seconds)
            _elapsed %= _seconds;

        if (!_loops && _elapsed >= _seconds - Clock.Tolerance)
            Complete();
        else if (_elapsed > Clock.Tolerance || _begun)
            Show(_ease.At((float)(_elapsed / _seconds)));
    }

    private protected abstract void Begin();

    /// <summary>Made ready to begin again; <paramref name="wasDone"/> tells whether it had stopped moving.</summary>
    private protected virtual void Rewind(bool wasDone) { }

    private protected abstract void Apply(float progress);

    void Show(float progress)
    {
        if (!_begun)
        {
            _begun = true;
            Begin();
        }
        Apply(progress);
    }
}
