namespace Kestrovar.Engine;

public sealed partial class Rig
{
    // The first track is there from the start, so that a rig's first clip, which may come in any frame, makes none.
    readonly List<RigTrack> _tracks = [new()];
    RigPose? _fadingFrom;

    // Runs from 1, all the old pose, down to 0.
    float _fadeLeft;

    /// <summary>Raised at the end of every clip and of every loop, after the entry's own callback.</summary>
    public event Action<RigEntry>? Completed;

    /// <summary>The rig's own time scale; 0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so that it goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Seconds in which the bones glide from one clip into the next; at 0 they jump.</summary>
    public float CrossFade { get; set; }

    /// <summary>The clip on a track, still running or holding its last pose; null when the track is empty.</summary>
    public string? ClipOn(int track = 0) => track < _tracks.Count ? _tracks[track].Current?.Name : null;

    /// <summary>Starts a clip in place of the track's clip and queue. Higher tracks are laid over lower ones.</summary>
    public void Play(string clip, bool loop = false, int track = 0, Action<RigEntry>? completed = null)
    {
        if (Entry(clip, loop, track, completed) is { } entry)
            Start(entry);
    }

    /// <summary>Plays a clip after those already on the track; one that loops gives way at the end of a loop.</summary>
    public void Queue(string clip, bool loop = false, int track = 0, Action<RigEntry>? completed = null)
    {
        if (Entry(clip, loop, track, completed) is not { } entry)
            return;

        if (Track(track).IsRunning)
            Track(track).Enqueue(entry);
        else
            Start(entry);
    }

    /// <summary>Empties every track, without completions, and leaves the rig standing as it is.</summary>
    public void ClearTracks()
    {
        UpdatePose();
        foreach (var track in _tracks)
            track.Start(null);
        _fadeLeft = 0;
    }

    /// <summary>Empties every track and stands the rig as its file sets it up.</summary>
    public void ResetToSetupPose()
    {
        ClearTracks();
        _poseIsStale = true;
    }

    void IAnimated.Animate()
    {
        var seconds = (Unscaled ? Time.RealDelta : Time.Delta) * Speed;
        if (seconds <= 0)
            return;

        if (_fadeLeft > 0)
            (_fadeLeft, _poseIsStale) = (_fadeLeft - seconds / CrossFade, true);
        foreach (var track in _tracks)
        {
            _poseIsStale |= track.IsRunning;
            track.Advance(seconds);
        }

        // A listener may do anything to the rig, so a track is in its next state before anyone hears of the last one.
        for (var i = 0; i < _tracks.Count; i++)
        {
            while (IsLive && _tracks[i].IsAtEnd)
            {
                if (_tracks[i].HasWaiting)
                    BeginFade();
                _poseIsStale = true;
                Report(_tracks[i].PassEnd());
            }
        }
    }

    RigEntry? Entry(string name, bool loop, int track, Action<RigEntry>? completed)
    {
        if (_data.Clips.TryGetValue(name, out var clip))
            return new RigEntry(clip, loop, track, completed);

        ReportUnknown("clip", name);
        return null;
    }

    RigTrack Track(int number)
    {
        while (_tracks.Count <= number)
            _tracks.Add(new RigTrack());
        return _tracks[number];
    }

    void Start(RigEntry entry)
    {
        var track = Track(entry.Track);
        if (track.Current is not null)
            BeginFade();
        track.Start(entry);
        _poseIsStale = true;
    }

    void BeginFade()
    {
        if (CrossFade <= 0 || !IsLive)
            return;

        UpdatePose();
        (_fadingFrom ??= new RigPose(_data)).CopyFrom(_pose);
        _fadeLeft = 1;
    }

    /// <summary>Only those hear of an end who listened when it came and still listen when their turn comes.</summary>
    void Report(RigEntry ended)
    {
        var listeners = Completed;
        ended.Completed?.Invoke(ended);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            if (Listens(listener))
                listener(ended);
        }
    }

    bool Listens(Action<RigEntry> listener)
    {
        foreach (var current in Delegate.EnumerateInvocationList(Completed))
        {
            if (current == listener)
                return true;
        }
        return false;
    }
}
