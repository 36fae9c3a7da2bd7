namespace Kestrovar.Engine;

/// <summary>Plays its own clip, and any number of one-shot sounds over it.</summary>
public sealed class SoundSource : Component
{
    readonly List<IVoice> _voices = [];
    IVoice? _main;
    bool _provided;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = Start(Clip, 1, Loop);
    }

    public void PlayOnce(SoundClip? clip, float volume = 1) => Start(clip, volume, loop: false);

    /// <summary>Holds <see cref="Clip"/> where it stands.</summary>
    public void Pause() => _main?.SetPaused(true);

    public void Resume() => _main?.SetPaused(false);

    /// <summary>Stops the clip and every one-shot sound.</summary>
    /// <remarks>Their voices stay, over, to be played again: a fight cut short by its attack then leaves no garbage.</remarks>
    public void Stop()
    {
        foreach (var voice in _voices)
            voice.Stop();
        _main = null;
    }

    protected override void Deactivated() => Stop();

    IVoice? Start(SoundClip? clip, float volume, bool loop)
    {
        if (clip is null || Runtime.Current.Options.Audio is not { } audio)
            return null;

        // As many voices as the device may sound at once are made with the first sound, so that a new peak of sounds in
        // a busy fight makes none.
        if (!_provided)
        {
            _provided = true;
            for (int i = 0; i < IAudioDevice.MostVoices; i++)
                _voices.Add(audio.NewVoice());
        }

        var spent = TakeEnded();
        var started = audio.Play(clip, volume, loop, spent);
        // One that the device turned down, or did not play through, stays for the next sound.
        if (spent is not null && started != spent)
            _voices.Add(spent);
        if (started is not null)
            _voices.Add(started);
        return started;
    }

    /// <summary>A voice that is over, to be played again: a hit a frame then makes no garbage. The others that are
    /// over wait for the next sounds.</summary>
    IVoice? TakeEnded()
    {
        for (int i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (!voice.IsOver)
                continue;

            _voices.RemoveAt(i);
            if (voice == _main)
                _main = null;
            return voice;
        }
        return null;
    }
}
