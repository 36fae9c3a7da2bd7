namespace Kestrovar.Engine;

/// <summary>The way a list runs or scrolls. The values index a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
