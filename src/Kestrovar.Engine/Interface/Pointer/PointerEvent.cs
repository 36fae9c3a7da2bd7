namespace Kestrovar.Engine;

/// <summary>Where the pointer is and where its touch began, as screen points.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition)
{
    public Vector2 WorldPosition => Screen.ToWorld(Position);
}
