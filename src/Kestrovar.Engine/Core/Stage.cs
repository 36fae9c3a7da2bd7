namespace Kestrovar.Engine;

/// <summary>What a game tells the engine about itself: the screen it is laid out for, its typeface, and its keys.</summary>
/// <param name="Typeface">For text that names no typeface of its own.</param>
public sealed record Stage(ScreenShape Screen, Font Typeface)
{
    /// <summary>Stands for a phone's back key. It also closes whatever takes over the screen.</summary>
    public Key BackKey { get; init; }

    /// <summary>Held, it stands for shaking the phone: the accelerometer swings hard from side to side.</summary>
    public Key ShakeKey { get; init; }
}
