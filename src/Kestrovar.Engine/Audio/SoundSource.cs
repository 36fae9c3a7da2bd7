namespace Kestrovar.Engine;

/// <summary>Plays its own clip, and any number of one-shot sounds over it.</summary>
public sealed class SoundSource : Component
{
    readonly List<IVoice> _voices = [];
    IVoice? _main;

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
        var spent = TakeEnded();
        if (clip is null || Runtime.Current.Options.Audio?.Play(clip, volume, loop, spent) is not { } started)
            return null;

        _voices.Add(started);
        return started;
    }

    /// <summary>A voice that is over, to be played again: a hit a frame then makes no garbage. The others that are
    /// over wait for the next sounds, so the list stays as long as the most that ever sounded at once.</summary>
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
