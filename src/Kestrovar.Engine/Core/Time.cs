namespace Kestrovar.Engine;

/// <summary>The engine's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float FixedDelta = 0.02f;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Game time that this frame covers; <see cref="FixedDelta"/> inside a fixed-rate hook.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Game time since start-up.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Real time since start-up, without the time spent in the background.</summary>
    public static float Real => (float)Clock.Real;

    /// <summary>Game time since a scene was last loaded alone.</summary>
    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneLoadedAt);

    public static long Frame => Clock.Frame;

    public static TimeProvider Wall => Runtime.Current.Options.WallClock;

    /// <summary>The local date and time on the wall clock.</summary>
    public static DateTime LocalNow => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    static Clock Clock => Runtime.Current.Clock;
}
