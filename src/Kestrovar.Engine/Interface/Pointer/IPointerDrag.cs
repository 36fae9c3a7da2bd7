namespace Kestrovar.Engine;

/// <summary>Hears a touch that began on its object and moved away. Such a touch is no click.</summary>
public interface IPointerDrag : IPointerTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
