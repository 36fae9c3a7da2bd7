namespace Kestrovar.Engine;

/// <summary>A component that hears the pointer: in its object's rectangle, and bubbling up from the objects below.</summary>
public interface IPointerTarget;
