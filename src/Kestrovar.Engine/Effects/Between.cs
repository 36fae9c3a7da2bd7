namespace Kestrovar.Engine;

/// <summary>The bounds of a value that each particle draws for itself; a plain number leaves no choice.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}
