using System.Diagnostics.CodeAnalysis;

namespace Kestrovar;

/// <summary>Plays sounds and music by id, and keeps the player's switch for each.</summary>
public sealed partial class AudioPlayer : Component
{
    const int MaxSimultaneousPlays = 10;
    const float CountedShareOfClip = 0.4f;

    readonly SoundSource _soundAudioSource = new();
    readonly SoundSource _regularSoundAudioSource = new();
    readonly Dictionary<string, SoundClip?> _audioClipCaches = [];
    readonly Dictionary<string, AudioPlayedTime> _times = [];
    AudioClipData[] _audioClipData = [];
    List<string> _regularAudioIds = [];
    bool _isEnableSound;

    public bool IsEnableSound
    {
        get => _isEnableSound;
        set
        {
            _isEnableSound = value;
            Prefs.SetInt(C.PlayerPrefKeys.IsEnableSound, value ? 1 : 0);
        }
    }

    public void Init()
    {
        Node.Attach(_soundAudioSource);
        Node.Attach(_regularSoundAudioSource);
        Node.Attach(_musicAudioSource);
        Node.Attach(_musicLoopAudioSource);
    }

    /// <summary>Until this is called the player is silent.</summary>
    /// <param name="regularAudioIds">Sounds so frequent that only a few plays of each may pile up.</param>
    public void Ready(AudioClipData[] data, List<string> regularAudioIds)
    {
        _audioClipData = data;
        _regularAudioIds = regularAudioIds;
        IsEnableSound = Prefs.GetInt(C.PlayerPrefKeys.IsEnableSound, 1) > 0;
        IsEnableMusic = Prefs.GetInt(C.PlayerPrefKeys.IsEnableMusic, 1) > 0;
    }

    public void PlaySound(string audioId)
    {
        if (!_isEnableSound || findAudioClipById(audioId) is not { } clip)
            return;

        if (_regularAudioIds.Contains(audioId))
            playRegularAudio(audioId, clip);
        else
            _soundAudioSource.PlayOnce(clip);
    }

    /// <summary>Cuts off every sound but the regular ones, whichever is named: they share one source.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Callers name the sound that they stop; the one source stops all that it plays.")]
    public void StopSound(string audioId)
    {
        if (_isEnableSound)
            _soundAudioSource.Stop();
    }

    protected override void Created() => Node.KeepAcrossLoads();

    void playRegularAudio(string audioId, SoundClip clip)
    {
        if (!_times.TryGetValue(audioId, out var time))
            _times[audioId] = time = new AudioPlayedTime();
        if (time.SimultaneousPlayCount >= MaxSimultaneousPlays)
            return;

        time.CountFor(clip.Length * CountedShareOfClip);
        _regularSoundAudioSource.PlayOnce(clip);
    }

    SoundClip? findAudioClipById(string? audioId)
    {
        if (audioId is null)
            return null;
        if (!_audioClipCaches.TryGetValue(audioId, out var clip))
            _audioClipCaches[audioId] = clip = searchClipTable(audioId);
        return clip;
    }

    SoundClip? searchClipTable(string audioId) => Array.Find(_audioClipData, entry => entry.AudioId == audioId)?.AudioClip;

    /// <summary>One row of the clip table.</summary>
    public sealed record AudioClipData(string AudioId, SoundClip? AudioClip);

    /// <summary>How many plays of one regular sound began a moment ago.</summary>
    sealed class AudioPlayedTime
    {
        // Game times rather than a routine for each play: a busy field has dozens of hits a second.
        readonly Queue<float> _countedUntil = new(MaxSimultaneousPlays);

        public int SimultaneousPlayCount
        {
            get
            {
                while (_countedUntil.TryPeek(out float end) && end <= Time.Now)
                    _countedUntil.Dequeue();
                return _countedUntil.Count;
            }
        }

        public void CountFor(float seconds) => _countedUntil.Enqueue(Time.Now + seconds);
    }
}
