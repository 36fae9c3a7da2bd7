namespace Kestrovar.Engine;

/// <summary>What a <see cref="DrawCommand"/> draws.</summary>
public enum DrawKind
{
    Quads,
    Text,
}
