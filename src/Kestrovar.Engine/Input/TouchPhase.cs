namespace Kestrovar.Engine;

/// <summary>What the one finger (the left mouse button) does in this frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Held,
    Ended,
}
