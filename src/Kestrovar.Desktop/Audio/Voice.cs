using Microsoft.Xna.Framework.Audio;

namespace Kestrovar.Desktop;

/// <summary>One playing of a clip. It sounds while neither the game has paused it nor the device holds it.</summary>
/// <remarks>A voice that is over gives its instance back to the device, and may be started again on another.</remarks>
sealed class Voice : IVoice
{
    SoundEffectInstance? _instance;
    bool _paused;
    bool _held;

    /// <summary>The clip that it plays, or played last.</summary>
    public string ClipId { get; private set; } = "";

    public bool IsOver => _instance is not { IsDisposed: false, State: not SoundState.Stopped };

    /// <summary>Plays <paramref name="instance"/>, which is ready to start, as this voice.</summary>
    public void Begin(string clipId, SoundEffectInstance instance, bool held)
    {
        (ClipId, _instance, _paused, _held) = (clipId, instance, false, held);
        instance.Play();
        Apply();
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        Apply();
    }

    public void SetHeld(bool held)
    {
        _held = held;
        Apply();
    }

    public void Stop()
    {
        if (_instance is { IsDisposed: false } instance)
            instance.Stop();
    }

    /// <summary>The instance of a voice that is over, to be played again; null while it sounds or is held.</summary>
    public SoundEffectInstance? TakeWhenOver()
    {
        if (!IsOver)
            return null;

        var instance = _instance;
        _instance = null;
        return instance is { IsDisposed: false } ? instance : null;
    }

    /// <summary>Ends the voice for good, with the device.</summary>
    public void Dispose()
    {
        _instance?.Dispose();
        _instance = null;
    }

    void Apply()
    {
        if (IsOver)
            return;
        if (_paused || _held)
            _instance!.Pause();
        else if (_instance!.State == SoundState.Paused)
            _instance.Resume();
    }
}
