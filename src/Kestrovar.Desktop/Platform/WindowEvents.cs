/*
 * Copies each event into a queue from a callback that SDL runs, then drains that queue when
 * Deliver is called. Window events set two flags that decide whether the runtime is paused, and
 * other events become input only while it is not. The constructor registers the callback and
 * Dispose removes it, so the object must be disposed to be let go.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kestrovar.Desktop;

/// <summary>Queues the window's own events for the engine. Polling would miss a click that fits inside one frame.</summary>
sealed unsafe class WindowEvents : IDisposable
{
    // Keys that type nothing are numbered by their place on the keyboard, with this bit set.
    const int Scancode = 1 << 30;
    const int Insert = Scancode | 73;

    static readonly delegate* unmanaged<nint, SdlEvent*, int> Watch = &OnEvent;

    readonly ConcurrentQueue<SdlEvent> _queue = new();
    /// <summary>
    /// A normal handle: it keeps this object alive while SDL holds the pointer, and lets the static
    /// callback find it again.
    /// </summary>
    GCHandle _self;
    bool _focusLost;
    bool _minimized;

    public WindowEvents()
    {
        _self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(Watch, GCHandle.ToIntPtr(_self));
    }

    /// <summary>Hands over all that has happened. True when the window itself changed and must be painted again.</summary>
    public bool Deliver(Runtime runtime, Letterbox letterbox)
    {
        // Pumping makes SDL gather pending events and so run OnEvent, which fills the queue before
        // it is drained.
        Sdl.PumpEvents();
        bool windowChanged = false;
        while (_queue.TryDequeue(out var e))
        {
            if (e.Type == SdlEvent.WindowChanged)
            {
                windowChanged = true;
                TrackFocus(e.WindowChange);
                // Applied event by event, in order: a key queued before a focus loss is still
                // delivered, one queued after it is dropped.
                runtime.SetPaused(_focusLost || _minimized);
            }
            else if (!runtime.IsPaused)
            {
                DeliverInput(e, runtime.Input, letterbox);
            }
        }
        return windowChanged;
    }

    public void Dispose()
    {
        // The watch goes first, as a callback after the handle is freed could not resolve it. SDL
        // matches both the function and the pointer given at registration.
        Sdl.DelEventWatch(Watch, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    /// <summary>
    /// SDL may call this from another thread, hence the concurrent queue. The event is copied
    /// because its pointer holds only during the call, and SDL ignores a watch's result.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnEvent(nint self, SdlEvent* e)
    {
        ((WindowEvents)GCHandle.FromIntPtr(self).Target!)._queue.Enqueue(*e);
        return 0;
    }

    void TrackFocus(byte change)
    {
        if (change is SdlEvent.FocusLost or SdlEvent.FocusGained)
            _focusLost = change == SdlEvent.FocusLost;
        // Gaining focus clears this flag too, so Minimized then FocusGained resumes without a
        // Restored. Restored alone leaves _focusLost as it was.
        if (change is SdlEvent.Minimized or SdlEvent.Restored or SdlEvent.FocusGained)
            _minimized = change == SdlEvent.Minimized;
    }

    static void DeliverInput(SdlEvent e, InputQueue input, Letterbox letterbox)
    {
        switch (e.Type)
        {
            case SdlEvent.MouseMoved:
                input.MovePointer(letterbox.ToScreen(e.X, e.Y));
                break;
            case SdlEvent.MouseDown when e.Button == SdlEvent.LeftButton:
                // The pointer moves first, so that the press lands where the click happened.
                input.MovePointer(letterbox.ToScreen(e.X, e.Y));
                input.Press();
                break;
            case SdlEvent.MouseUp when e.Button == SdlEvent.LeftButton:
                input.Release();
                break;
            case SdlEvent.MouseWheel:
                input.TurnWheel(e.WheelNotches);
                break;
            case SdlEvent.KeyDown when IsPaste(e):
                input.Type(Sdl.ClipboardText());
                break;
            case SdlEvent.KeyDown when KeyOf(e.KeyCode) is { } key:
                input.KeyDown(key);
                break;
            case SdlEvent.KeyUp when KeyOf(e.KeyCode) is { } key:
                input.KeyUp(key);
                break;
            case SdlEvent.TextInput:
                input.Type(Marshal.PtrToStringUTF8((nint)e.Utf8Text) ?? "");
                break;
        }
    }

    /// <summary>
    /// Control+V (0x0040) pastes, but with Alt added (0x0140) it does not, as AltGr is often
    /// reported as Control+Alt.
    /// </summary>
    static bool IsPaste(SdlEvent e) => e.KeyCode switch
    {
        'v' => (e.Modifiers & (SdlEvent.Control | SdlEvent.Command)) != 0 && (e.Modifiers & SdlEvent.Alt) == 0,
        Insert => (e.Modifiers & SdlEvent.Shift) != 0,
        _ => false,
    };

    /// <summary>
    /// Null for a key without a match, which DeliverInput then ignores; letters arrive through
    /// TextInput instead.
    /// </summary>
    static Key? KeyOf(int code) => code switch
    {
        '\e' => Key.Escape,
        ' ' => Key.Space,
        '\r' or (Scancode | 88) => Key.Enter,
        '\t' => Key.Tab,
        '\b' => Key.Backspace,
        0x7f => Key.Delete,
        Scancode | 74 => Key.Home,
        Scancode | 77 => Key.End,
        Scancode | 79 => Key.Right,
        Scancode | 80 => Key.Left,
        Scancode | 81 => Key.Down,
        Scancode | 82 => Key.Up,
        _ => null,
    };
}
