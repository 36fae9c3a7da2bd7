namespace Kestrovar.Engine;

/// <summary>Hears a touch begin on its object.</summary>
public interface IPointerDown : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);
}
