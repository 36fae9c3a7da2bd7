using System.Collections;

namespace Kestrovar.Engine;

/// <summary>What a routine yields to be resumed later. It keeps no state, so one may be stored and yielded again.</summary>
public sealed class Wait
{
    Wait() { }

    /// <summary>After the layout of this frame; of the next one when yielded at the end of a frame.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>Tested once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>The steps of a routine that waits like this and then acts.</summary>
    public IEnumerator Then(Action action)
    {
        yield return this;
        action();
    }
}
