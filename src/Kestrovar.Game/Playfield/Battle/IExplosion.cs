namespace Kestrovar.Gameplay.Components;

/// <summary>Something that blows up.</summary>
public interface IExplosion
{
    void OnExplode();
}
