namespace Kestrovar.Engine;

/// <summary>The shape of a tween's way from its start to its end.</summary>
public enum Ease
{
    /// <summary>Quadratic: quick at first, then settling.</summary>
    Out,
    Linear,
    In,
    InOut,

    /// <summary>Overshoots the end and comes back.</summary>
    OutBack,

    /// <summary>Drops onto the end and hops three times.</summary>
    OutBounce,
}
