namespace Kestrovar.Engine;

/// <summary>A named animation of a rig, <paramref name="Length"/> seconds long.</summary>
public sealed record RigClip(string Name, float Length, RigTimeline[] Timelines);
