namespace Kestrovar.ZUserData;

/// <summary>Gathers requests to save into one write, made after a delay or when the game is paused or quits.</summary>
public sealed class DelaySaver : Component
{
    public const float DelayInSeconds = 30;

    Routine? _currentCor;

    public Action? Save { get; set; }

    public void DelaySave()
    {
        if (Exists)
            _currentCor ??= waitThenSave();
    }

    public void CancelCurrentDelaySaveIfAny()
    {
        _currentCor?.Stop();
        _currentCor = null;
    }

    public void SaveIfWaiting()
    {
        if (_currentCor == null)
            return;

        // Forgotten first, so that a save that fails can ask for another.
        CancelCurrentDelaySaveIfAny();
        Save?.Invoke();
    }

    protected override void Created() => Node.KeepAcrossLoads();

    protected override void AppPaused(bool paused)
    {
        if (paused)
            SaveIfWaiting();
    }

    protected override void AppQuitting() => SaveIfWaiting();

    Routine waitThenSave() => After(DelayInSeconds, SaveIfWaiting);
}
