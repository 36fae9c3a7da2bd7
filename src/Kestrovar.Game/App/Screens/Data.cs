namespace Kestrovar.ZZ;

/// <summary>What a screen is handed when it opens. A screen that takes input derives its own record from this.</summary>
public class Data
{
    public delegate void CallbackDelegate(Controller controller);

    public Data() { }

    public Data(CallbackDelegate? onShown, CallbackDelegate? onHidden) => (OnShown, OnHidden) = (onShown, onHidden);

    /// <summary>Runs after the screen's own handler; the place to give a popup its actions.</summary>
    public CallbackDelegate? OnShown { get; set; }

    /// <summary>Runs after the screen's own handler.</summary>
    public CallbackDelegate? OnHidden { get; set; }

    /// <summary>Runs in place of the other two when a change of base scene overtakes the request.</summary>
    public Action? OnDropped { get; set; }
}
