using Microsoft.Xna.Framework.Audio;

namespace Kestrovar.Desktop;

/// <summary>Plays the baked clips through the machine's sound output, if it has one.</summary>
sealed class SoundDevice : IAudioDevice, IDisposable
{
    // Clips peak near full scale, and a busy fight plays many at once.
    const float Headroom = 0.7f;

    readonly Lazy<Dictionary<string, SoundEffect>?> _effects;

    // Room for all that may sound at once and the music, so that a new peak of sounds does not grow it.
    readonly List<Voice> _voices = new(2 * IAudioDevice.MostVoices);

    // Instances ready to play, by clip: as many of each as may sound at once are made with the clips, so that neither a
    // clip's first sound nor a new peak of it in a fight makes garbage.
    readonly Dictionary<string, Stack<SoundEffectInstance>> _idle = [];
    bool _paused;

    public SoundDevice() => _effects = new(Open);

    /// <summary>Opens the device and reads every clip, which takes a while. Safe from any thread; false without a device.</summary>
    public bool Prepare() => _effects.Value is not null;

    public IVoice? Play(SoundClip clip, float volume, bool loop, IVoice? spent)
    {
        ReleaseEnded();
        if (_effects.Value is not { } effects || (_voices.Count >= IAudioDevice.MostVoices && !loop))
            return null;

        var instance = _idle[clip.Id].TryPop(out var kept) ? kept : effects[clip.Id].CreateInstance();
        instance.Volume = volume;
        instance.IsLooped = loop;
        // The caller's own voice that is over, which it hands back to be used again.
        var voice = spent as Voice ?? new Voice();
        voice.Begin(clip.Id, instance, held: _paused);
        _voices.Add(voice);
        return voice;
    }

    public IVoice NewVoice() => new Voice();

    public void SetPaused(bool paused)
    {
        _paused = paused;
        foreach (var voice in _voices)
            voice.SetHeld(paused);
    }

    public void Dispose()
    {
        foreach (var voice in _voices)
            voice.Dispose();
        foreach (var (_, idle) in _idle)
        {
            foreach (var instance in idle)
                instance.Dispose();
        }
        foreach (var (_, effect) in _effects.Value ?? [])
            effect.Dispose();
    }

    /// <summary>Gives the channels of finished voices back to the device, and keeps their instances for the next sounds.</summary>
    void ReleaseEnded()
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (!voice.IsOver)
                continue;

            _voices.RemoveAt(i);
            if (voice.TakeWhenOver() is { } instance)
                _idle[voice.ClipId].Push(instance);
        }
    }

    Dictionary<string, SoundEffect>? Open()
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
        var effects = Directory.GetFiles(Path.Combine(ResourceFolder.Shipped.Root, "Audio"), "*.wav")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), SoundEffect.FromFile);
        foreach (var (id, effect) in effects)
        {
            var idle = _idle[id] = new(IAudioDevice.MostVoices);
            for (int i = 0; i < IAudioDevice.MostVoices; i++)
                idle.Push(effect.CreateInstance());
        }
        return effects;
    }
}
