namespace Kestrovar.Engine;

/// <summary>The way an <see cref="Image"/> fills up as its amount grows.</summary>
public enum Fill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Round the middle, like a clock's hand.</summary>
    Radial,
}
