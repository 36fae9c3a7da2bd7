using Microsoft.Xna.Framework.Audio;

namespace Kestrovar.Desktop;

/// <summary>Plays the baked clips through the machine's sound output, if it has one.</summary>
sealed class SoundDevice : IAudioDevice, IDisposable
{
    const int MaxVoices = 48;

    // Clips peak near full scale, and a busy fight plays many at once.
    const float Headroom = 0.7f;

    readonly Lazy<Dictionary<string, SoundEffect>?> _effects = new(Open);
    readonly List<Voice> _voices = [];
    bool _paused;

    /// <summary>Opens the device and reads every clip, which takes a while. Safe from any thread; false without a device.</summary>
    public bool Prepare() => _effects.Value is not null;

    public IVoice? Play(SoundClip clip, float volume, bool loop, IVoice? spent)
    {
        _voices.RemoveAll(static voice => voice.ReleaseWhenOver());
        if (_effects.Value is not { } effects || (_voices.Count >= MaxVoices && !loop))
            return null;

        var instance = effects[clip.Id].CreateInstance();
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
        foreach (var (_, effect) in _effects.Value ?? [])
            effect.Dispose();
    }

    static Dictionary<string, SoundEffect>? Open()
    {
        try
        {
            Alsa.Hush();
            SoundEffect.Initialize();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }

        SoundEffect.MasterVolume = Headroom;
        return Directory.GetFiles(Path.Combine(ResourceFolder.Shipped.Root, "Audio"), "*.wav")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), SoundEffect.FromFile);
    }
}
