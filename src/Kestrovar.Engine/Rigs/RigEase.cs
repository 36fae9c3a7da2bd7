namespace Kestrovar.Engine;

/// <summary>The shape of the way to a key.</summary>
public enum RigEase
{
    InOut,
    Linear,
    In,
    Out,
    Back,
    Step,
}
