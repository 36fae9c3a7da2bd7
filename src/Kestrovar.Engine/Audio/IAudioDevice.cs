namespace Kestrovar.Engine;

/// <summary>The host's sound output.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip; null when the device cannot take one more.</summary>
    IVoice? Play(SoundClip clip, float volume, bool loop);

    /// <summary>Holds every voice where it stands, or lets those go on that were not paused by themselves.</summary>
    void SetPaused(bool paused);
}
