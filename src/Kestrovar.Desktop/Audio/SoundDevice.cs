using Microsoft.Xna.Framework.Audio;

namespace Kestrovar.Desktop;

/// <summary>Plays the baked clips through the machine's sound output.</summary>
sealed class SoundDevice : IAudioDevice, IDisposable
{
    const int MaxVoices = 48;

    // Clips peak near full scale, and a busy fight plays many at once.
    const float Headroom = 0.7f;

    readonly Dictionary<SoundClip, SoundEffect> _effects = [];
    readonly List<Voice> _voices = [];
    bool _paused;

    SoundDevice() { }

    /// <summary>Null on a machine without a sound device.</summary>
    public static SoundDevice? TryOpen()
    {
        try
        {
            Alsa.Hush();
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = Headroom;
            return new();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public IVoice? Play(SoundClip clip, float volume, bool loop)
    {
        _voices.RemoveAll(static voice => voice.ReleaseWhenOver());
        if (_voices.Count >= MaxVoices && !loop)
            return null;
        if (!_effects.TryGetValue(clip, out var effect))
            _effects[clip] = effect = SoundEffect.FromFile(clip.File);

        var instance = effect.CreateInstance();
        instance.Volume = volume;
        instance.IsLooped = loop;
        instance.Play();
        var voice = new Voice(instance);
        voice.SetHeld(_paused);
        _voices.Add(voice);
        return voice;
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        foreach (var voice in _voices)
            voice.SetHeld(paused);
    }

    public void Dispose()
    {
        foreach (var voice in _voices)
            voice.Stop();
        foreach (var effect in _effects.Values)
            effect.Dispose();
    }
}
