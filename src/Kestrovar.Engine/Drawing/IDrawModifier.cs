namespace Kestrovar.Engine;

/// <summary>A component in a canvas that fades or clips its object and everything below it.</summary>
public interface IDrawModifier
{
    DrawState Modify(DrawState state);
}
