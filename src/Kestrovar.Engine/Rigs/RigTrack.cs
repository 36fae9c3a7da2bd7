namespace Kestrovar.Engine;

/// <summary>The clip that plays on one track of a rig, and those that wait their turn behind it.</summary>
sealed class RigTrack
{
    // Thirty frames of 1/60 s must end a clip of half a second, whichever way the sum was rounded.
    const float Tolerance = 1e-4f;

    // Room for the clip or two that are usually queued, which the first life of a pooled rig would otherwise make.
    readonly Queue<RigEntry> _waiting = new(2);
    bool _holdsLastPose;

    public RigEntry? Current { get; private set; }

    public float Time { get; private set; }

    public bool IsRunning => Current is not null && !_holdsLastPose;

    public bool IsAtEnd => IsRunning && Time >= Current!.Value.Clip.Length - Tolerance;

    public bool HasWaiting => _waiting.Count > 0;

    /// <summary>Replaces the clip and the queue; null empties the track.</summary>
    public void Start(RigEntry? entry)
    {
        _waiting.Clear();
        (Current, Time, _holdsLastPose) = (entry, 0, false);
    }

    public void Enqueue(RigEntry entry) => _waiting.Enqueue(entry);

    public void Advance(float seconds)
    {
        if (IsRunning)
            Time += seconds;
    }

    /// <summary>Goes on from the end of the clip to the next one, the next loop or a standstill; returns what ended.</summary>
    public RigEntry PassEnd()
    {
        var ended = Current!.Value;
        var overrun = Math.Max(0, Time - ended.Clip.Length);
        if (_waiting.TryDequeue(out var next))
            (Current, Time) = (next, overrun);
        else if (ended.Loop)
            Time = overrun;
        else
            (Time, _holdsLastPose) = (ended.Clip.Length, true);
        return ended;
    }
}
