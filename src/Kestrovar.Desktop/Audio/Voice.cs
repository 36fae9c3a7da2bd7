using Microsoft.Xna.Framework.Audio;

namespace Kestrovar.Desktop;

/// <summary>One playing of a clip. It sounds while neither the game has paused it nor the device holds it.</summary>
sealed class Voice(SoundEffectInstance instance) : IVoice
{
    bool _paused;
    bool _held;

    public bool IsOver => instance.IsDisposed || instance.State == SoundState.Stopped;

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
        if (instance.IsDisposed)
            return;

        instance.Stop();
        instance.Dispose();
    }

    /// <summary>Gives a finished voice's channel back to the device.</summary>
    public bool ReleaseWhenOver()
    {
        if (IsOver)
            Stop();
        return instance.IsDisposed;
    }

    void Apply()
    {
        if (IsOver)
            return;
        if (_paused || _held)
            instance.Pause();
        else if (instance.State == SoundState.Paused)
            instance.Resume();
    }
}
