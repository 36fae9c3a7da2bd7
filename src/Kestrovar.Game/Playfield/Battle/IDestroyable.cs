namespace Kestrovar.Gameplay.Components;

/// <summary>How a battle object leaves the scene once everybody has heard of its end.</summary>
public interface IDestroyable
{
    void DestroyIt();
}
