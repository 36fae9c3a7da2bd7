namespace Kestrovar.Gameplay.Components;

/// <summary>The spray above the vortex.</summary>
public sealed class Wind2TopEffect(Rig rig) : Wind2Effect(rig, null);
