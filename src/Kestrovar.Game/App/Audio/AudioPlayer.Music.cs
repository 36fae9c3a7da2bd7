namespace Kestrovar;

public sealed partial class AudioPlayer
{
    readonly SoundSource _musicAudioSource = new();
    readonly SoundSource _musicLoopAudioSource = new() { Loop = true };
    SoundSource? _currentMusicSource;
    string? _currentMusicId;
    string? _loopMusicId;
    bool _isEnableMusic;

    /// <summary>Switching it on starts the music last asked for from its beginning.</summary>
    public bool IsEnableMusic
    {
        get => _isEnableMusic;
        set
        {
            if (value == _isEnableMusic)
                return;

            _isEnableMusic = value;
            callMusicSetter();
            Prefs.SetInt(C.PlayerPrefKeys.IsEnableMusic, value ? 1 : 0);
        }
    }

    public void PlayBackgroundMusic(string audioId) => playMusic(_musicAudioSource, audioId);

    public void PlayLoopBackgroundMusic(string audioId) => playMusic(_musicLoopAudioSource, _loopMusicId = audioId);

    public void StopBackgroundMusic() => stopMusic(_musicAudioSource);

    public void StopLoopBackgroundMusic()
    {
        _loopMusicId = null;
        stopMusic(_musicLoopAudioSource);
    }

    public void PauseLoopBackgroundMusic() => _musicLoopAudioSource.Pause();

    /// <summary>The loop is again what the music switch brings back, whatever was played while it stood.</summary>
    public void ResumeLoopBackgroundMusic()
    {
        (_currentMusicSource, _currentMusicId) = (_musicLoopAudioSource, _loopMusicId);
        _musicLoopAudioSource.Resume();
    }

    void playMusic(SoundSource source, string audioId)
    {
        _currentMusicSource = source;
        _currentMusicId = audioId;
        if (_isEnableMusic)
            callMusicSetter();
    }

    void stopMusic(SoundSource source)
    {
        if (source == _currentMusicSource)
            _currentMusicId = null;
        source.Stop();
    }

    void callMusicSetter()
    {
        if (!_isEnableMusic)
        {
            // Both, since a jingle may have been asked for over a loop that is still going.
            _musicAudioSource.Stop();
            _musicLoopAudioSource.Stop();
        }
        else if (_currentMusicSource is { } source)
        {
            source.Clip = findAudioClipById(_currentMusicId);
            source.Play();
        }
    }
}
