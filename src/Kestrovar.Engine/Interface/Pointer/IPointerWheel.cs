namespace Kestrovar.Engine;

/// <summary>Hears the wheel turn over its object; positive is away from the player.</summary>
public interface IPointerWheel : IPointerTarget
{
    void OnWheel(float notches);
}
