namespace Kestrovar.Engine;

/// <summary>The pointer and the keys as they stand in this frame.</summary>
public static class Input
{
    public static TouchPhase Touch => Queue.Touch;

    /// <summary>The touch ends because the window lost focus, not because the player let go: it is no click.</summary>
    public static bool TouchWasCut => Queue.TouchWasCut;

    /// <summary>A screen point; it follows the mouse whether or not the button is held.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    /// <summary>How far the pointer moved in this frame, in pixels.</summary>
    public static Vector2 PointerDelta => Queue.PointerDelta;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>In the order they happened, repeats included.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => Queue.Keystrokes;

    /// <summary>The accelerometer, in g: at rest, or swinging hard from side to side while the shake key is held.</summary>
    public static Vector3 Acceleration => new(IsHeld(Stage.ShakeKey) ? (Time.Frame % 2 == 0 ? 2 : -2) : 0, 0, -1);

    /// <summary>The key that stands for a phone's back key went down in this frame.</summary>
    public static bool BackWasPressed => WasPressed(Stage.BackKey);

    static InputQueue Queue => Runtime.Current.Input;

    static Stage Stage => Runtime.Current.Options.Stage;

    public static bool IsHeld(Key key) => Queue.IsHeld(key);

    /// <summary>The key went down in this frame; repeats do not count.</summary>
    public static bool WasPressed(Key key) => Queue.WasPressed(key);
}
