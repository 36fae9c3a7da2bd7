namespace Kestrovar.Engine;

/// <summary>Plays one of its clips at a time, once, on real time: a paused game must not hold up a fade.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component, IAnimated
{
    double _time;
    int _nextEvent;
    int _plays;

    public Clip? Playing { get; private set; }

    public Clip this[string name] =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new KeyNotFoundException($"There is no clip \"{name}\".");

    /// <summary>Starts a clip from its beginning, which shows at once.</summary>
    public void Play(string name)
    {
        Stop();
        Playing = this[name];
        Playing.Sample(0);
    }

    /// <summary>Leaves everything as it was last shown.</summary>
    public void Stop()
    {
        Playing = null;
        _time = 0;
        _nextEvent = 0;
        _plays++;
    }

    void IAnimated.Animate()
    {
        if (Playing is not { } clip)
            return;

        _time += clip.Speed / (double)Time.FramesPerSecond;
        float reached = (float)(_time + Clock.Tolerance);
        clip.Sample(reached);
        if (reached >= clip.Length)
            Playing = null;

        // A call may stop the clip or start another, which then has events of its own.
        for (int play = _plays; play == _plays && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= reached;)
            clip.Events[_nextEvent++].Call();
    }

    protected override void Deactivated() => Stop();
}
