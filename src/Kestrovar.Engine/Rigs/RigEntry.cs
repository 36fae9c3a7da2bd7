namespace Kestrovar.Engine;

/// <summary>One playing of a clip on a track. Its callback goes with it when another clip takes its place.</summary>
public readonly record struct RigEntry(RigClip Clip, bool Loop, int Track, Action<RigEntry>? Completed)
{
    public string Name => Clip.Name;
}
