namespace Kestrovar.Gameplay.Components;

/// <summary>The foot of a tornado, which catches and hurts.</summary>
public sealed class Wind1BotEffect(Rig rig, WindArea area) : Wind1Effect(rig, area)
{
    public WindArea Area { get; } = area;
}
