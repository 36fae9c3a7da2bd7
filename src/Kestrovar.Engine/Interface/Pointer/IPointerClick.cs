namespace Kestrovar.Engine;

/// <summary>Hears a touch that began on its object and was let go there.</summary>
public interface IPointerClick : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}
