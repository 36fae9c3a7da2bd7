using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>Aims at the pointer, through the joystick, while the mouse moves with no button held.</summary>
public sealed class MouseController : Component
{
    Gun? _gun;
    Joystick? _joystick;

    public void Init(Gun gun, Joystick joystick) => (_gun, _joystick) = (gun, joystick);

    protected override void Frame()
    {
        // A pointer at rest leaves the aim alone, or letting go of the joystick would undo it.
        if (_gun is null || TimeScaler.IsPaused() || Input.Touch != TouchPhase.None || Input.PointerDelta == Vector2.Zero)
            return;

        _joystick?.UpdateDirection(Screen.ToWorld(Input.Pointer) - _gun.Node.Position);
    }
}
