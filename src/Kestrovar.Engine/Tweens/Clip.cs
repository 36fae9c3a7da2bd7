namespace Kestrovar.Engine;

/// <summary>A named motion for a <see cref="ClipPlayer"/>.</summary>
/// <param name="pose">Shows the motion at a time from 0 to its length, in seconds.</param>
public sealed class Clip(string name, float length, Action<float> pose)
{
    readonly List<(float Time, Action Call)> _events = [];

    public string Name => name;
    public float Length => length;
    public float Speed { get; set; } = 1;

    internal IReadOnlyList<(float Time, Action Call)> Events => _events;

    /// <summary>Adds a call that is made when playing reaches a time; add them in the order of their times.</summary>
    public Clip At(float time, Action call)
    {
        _events.Add((time, call));
        return this;
    }

    /// <summary>Shows one moment of the clip without making any of its calls.</summary>
    public void Sample(float time) => pose(Math.Clamp(time, 0, length));
}
