namespace Kestrovar.Gameplay.Components;

/// <summary>Keeps a reused shuriken from drawing a streak out of its last flight.</summary>
public sealed class Trail(Streak trail) : Component
{
    protected override void Activated() => trail.Clear();
}
