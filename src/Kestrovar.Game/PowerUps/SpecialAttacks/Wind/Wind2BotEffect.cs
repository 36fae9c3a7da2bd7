namespace Kestrovar.Gameplay.Components;

/// <summary>The swirl of the vortex on the sand, which pushes and hurts.</summary>
public sealed class Wind2BotEffect(Rig rig, WindArea area) : Wind2Effect(rig, area)
{
    public WindArea Area { get; } = area;
}
