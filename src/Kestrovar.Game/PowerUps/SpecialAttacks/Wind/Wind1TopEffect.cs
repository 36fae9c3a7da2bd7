namespace Kestrovar.Gameplay.Components;

/// <summary>The funnel of a tornado.</summary>
public sealed class Wind1TopEffect(Rig rig) : Wind1Effect(rig, null);
