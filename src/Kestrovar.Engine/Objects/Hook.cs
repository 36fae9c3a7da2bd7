namespace Kestrovar.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
enum Hook
{
    Created,
    Activated,
    FirstFrame,
    FixedStep,
    Frame,
    Animate,
    Layout,
    Deactivated,
    Destroyed,
    Paused,
    Resumed,
    Quitting,
}
