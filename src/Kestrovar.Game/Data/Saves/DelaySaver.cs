namespace Kestrovar.ZUserData;

/// <summary>Gathers requests to save into one write, made after a delay or when the game is paused or quits.</summary>
public sealed class DelaySaver : Component
{
    public const float DelayInSeconds = 30;

    /// <summary>Sums of float sixtieths fall a hair short of round figures; this is far less than a frame.</summary>
    const float Tolerance = 1e-3f;

    // Game time left until the write, counted from the frame after the request; it stands still while the game does.
    // Counted in the frames rather than by a routine, which every change after a write would make anew mid-run.
    float _secondsLeft;
    long _requestedIn;
    bool _waiting;

    public Action? Save { get; set; }

    /// <summary>
    /// The write when the wait ends in a frame, which may land after the frame; <see cref="Save"/> when unset. A pause
    /// or a quit always uses <see cref="Save"/>, whose file is whole before the game goes on.
    /// </summary>
    public Action? SaveBeside { get; set; }

    public void DelaySave()
    {
        if (!Exists || _waiting)
            return;

        (_waiting, _secondsLeft, _requestedIn) = (true, DelayInSeconds, Time.Frame);
    }

    public void CancelCurrentDelaySaveIfAny() => _waiting = false;

    public void SaveIfWaiting() => saveIfWaiting(Save);

    void saveIfWaiting(Action? save)
    {
        if (!_waiting)
            return;

        // Forgotten first, so that a save that fails can ask for another.
        CancelCurrentDelaySaveIfAny();
        save?.Invoke();
    }

    protected override void Created() => Node.KeepAcrossLoads();

    protected override void Frame()
    {
        if (_waiting && Time.Frame > _requestedIn && (_secondsLeft -= Time.Delta) <= Tolerance)
            saveIfWaiting(SaveBeside ?? Save);
    }

    protected override void AppPaused(bool paused)
    {
        if (paused)
            SaveIfWaiting();
    }

    protected override void AppQuitting() => SaveIfWaiting();
}
