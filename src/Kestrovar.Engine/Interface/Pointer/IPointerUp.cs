namespace Kestrovar.Engine;

/// <summary>Hears that a touch which began on its object has ended, wherever and however, or has turned into a drag.</summary>
public interface IPointerUp : IPointerTarget
{
    void OnPointerUp(PointerEvent pointer);
}
