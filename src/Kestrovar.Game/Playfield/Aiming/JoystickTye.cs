namespace Kestrovar.Gameplay.Components;

/// <summary>How the joystick takes a touch. The profile holds these numbers.</summary>
public enum JoystickTye
{
    /// <summary>It stays where it is, and a touch anywhere aims from its centre.</summary>
    BASIC = 0,

    /// <summary>It jumps under a touch that begins outside it.</summary>
    TOUCH = 1,

    /// <summary>It jumps, and also follows a finger that strays too far.</summary>
    DRAG = 2,
}
