namespace Kestrovar.Engine;

/// <summary>The host's sound output.</summary>
public interface IAudioDevice
{
    /// <summary>The most one-shot voices that a device sounds at once: a busy fight would be noise beyond them, and the
    /// voices kept for playing again never outgrow them.</summary>
    const int MostVoices = 48;

    /// <summary>Starts a clip; null when the device cannot take one more.</summary>
    /// <param name="spent">A voice of the caller's that is over and that nobody else holds: the device may play the
    /// clip through it again rather than make a new one.</param>
    IVoice? Play(SoundClip clip, float volume, bool loop, IVoice? spent);

    /// <summary>A voice that has sounded nothing yet and is over, for a caller that keeps room for as many as may sound.</summary>
    IVoice NewVoice();

    /// <summary>Holds every voice where it stands, or lets those go on that were not paused by themselves.</summary>
    void SetPaused(bool paused);
}
