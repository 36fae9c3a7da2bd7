namespace Kestrovar.Engine;

/// <summary>Takes the host's events and deals them out, so that a touch begins, moves and ends in separate frames.</summary>
/// <param name="pointer">Where the pointer rests until the host moves it.</param>
public sealed class InputQueue(Vector2 pointer)
{
    readonly Queue<Event> _events = new();
    readonly HashSet<Key> _held = [];
    readonly HashSet<Key> _pressed = [];

    enum Kind { Move, Press, Release, Cut, Wheel, KeyDown, KeyUp, Text }

    internal TouchPhase Touch { get; private set; }
    internal bool TouchWasCut { get; private set; }
    internal bool IsInterrupted { get; private set; }
    internal Vector2 Pointer { get; private set; } = pointer;
    internal Vector2 PointerDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal List<Keystroke> Keystrokes { get; } = [];

    public void MovePointer(Vector2 screenPoint) => _events.Enqueue(new(Kind.Move, screenPoint));

    public void Press() => _events.Enqueue(new(Kind.Press));

    public void Release() => _events.Enqueue(new(Kind.Release));

    public void TurnWheel(float notches) => _events.Enqueue(new(Kind.Wheel, new(0, notches)));

    /// <summary>A key that is already down repeats.</summary>
    public void KeyDown(Key key) => _events.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => _events.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    // A key that went down and up between two frames still counts as held for one.
    internal bool IsHeld(Key key) => _held.Contains(key) || _pressed.Contains(key);

    internal bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>The window will not hear the button or the keys being let go once it has lost focus.</summary>
    internal void ReleaseAll()
    {
        _events.Clear();
        _held.Clear();
        _events.Enqueue(new(Kind.Cut));
    }

    /// <summary>The next frame only cuts the touch short, so that the game hears it end; the events wait.</summary>
    internal void Interrupt() => IsInterrupted = true;

    internal void BeginFrame()
    {
        var before = Pointer;
        Touch = Touch is TouchPhase.None or TouchPhase.Ended ? TouchPhase.None : TouchPhase.Held;
        TouchWasCut = false;
        Wheel = 0;
        _pressed.Clear();
        Keystrokes.Clear();

        if (IsInterrupted)
            Apply(new(Kind.Cut));
        while (!IsInterrupted && Touch is not (TouchPhase.Began or TouchPhase.Ended) && _events.TryPeek(out var next))
        {
            if (Touch == TouchPhase.Moved && next.Kind is Kind.Release or Kind.Cut)
                break;
            Apply(_events.Dequeue());
        }
        IsInterrupted = false;
        PointerDelta = Pointer - before;
    }

    void Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move when e.Value != Pointer:
                Pointer = e.Value;
                if (Touch != TouchPhase.None)
                    Touch = TouchPhase.Moved;
                break;
            case Kind.Press when Touch == TouchPhase.None:
                Touch = TouchPhase.Began;
                break;
            case Kind.Release or Kind.Cut when Touch != TouchPhase.None:
                Touch = TouchPhase.Ended;
                TouchWasCut = e.Kind == Kind.Cut;
                break;
            case Kind.Wheel:
                Wheel += e.Value.Y;
                break;
            case Kind.KeyDown:
                if (_held.Add(e.Key))
                    _pressed.Add(e.Key);
                Keystrokes.Add(new(e.Key, null));
                break;
            case Kind.KeyUp:
                _held.Remove(e.Key);
                break;
            case Kind.Text:
                Keystrokes.Add(new(Key.None, e.Text));
                break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Value = default, Key Key = Key.None, string? Text = null);
}
