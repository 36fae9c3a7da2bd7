namespace Kestrovar.Driver;

/// <summary>A sound device that makes no sound but knows what a player would hear.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    // Room for all that may sound at once and the music, so that the device itself makes no garbage in a fight.
    readonly List<Voice> _voices = new(2 * IAudioDevice.MostVoices);
    readonly Dictionary<string, int> _plays = [];
    bool _paused;

    /// <summary>The ids of the clips that sound at this moment.</summary>
    public IEnumerable<string> Audible => _voices.Where(voice => voice.IsAudible && !_paused).Select(voice => voice.Id);

    public int TimesPlayed(string id) => _plays.GetValueOrDefault(id);

    public IVoice? Play(SoundClip clip, float volume, bool loop, IVoice? spent)
    {
        // As the window's device: what it cannot take is never heard.
        if (!loop && Sounding() >= IAudioDevice.MostVoices)
            return null;

        _plays[clip.Id] = TimesPlayed(clip.Id) + 1;
        float length = loop ? float.PositiveInfinity : clip.Length;
        if (spent is not Voice voice)
            voice = new(clip.Id, length);
        else if (_voices.Contains(voice))
            _voices.Remove(voice);
        voice.Restart(clip.Id, length);
        _voices.Add(voice);
        return voice;
    }

    public IVoice NewVoice() => new Voice("", 0);

    public void SetPaused(bool paused) => _paused = paused;

    int Sounding()
    {
        int sounding = 0;
        foreach (var voice in _voices)
            sounding += voice.IsOver ? 0 : 1;
        return sounding;
    }

    internal void Advance(float seconds)
    {
        if (_paused)
            return;
        foreach (var voice in _voices)
            voice.Advance(seconds);
        _voices.RemoveAll(static voice => voice.IsOver);
    }

    internal void Reset()
    {
        _voices.Clear();
        _paused = false;
    }

    /// <summary>One playing of a clip.</summary>
    sealed class Voice(string id, float secondsLeft) : IVoice
    {
        bool _paused;

        public string Id => id;

        public void Restart(string clipId, float seconds) => (id, secondsLeft, _paused) = (clipId, seconds, false);
        public bool IsOver => secondsLeft <= 0;
        public bool IsAudible => !IsOver && !_paused;

        public void Advance(float seconds) => secondsLeft -= _paused ? 0 : seconds;

        public void SetPaused(bool paused) => _paused = paused;
        public void Stop() => secondsLeft = 0;
    }
}
