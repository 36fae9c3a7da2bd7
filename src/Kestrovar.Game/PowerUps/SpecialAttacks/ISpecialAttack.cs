namespace Kestrovar.Gameplay.Components;

/// <summary>What a katana's gesture brings onto the field. Each listens to the input that it needs by itself.</summary>
public interface ISpecialAttack
{
    void DestroyAttack();
}
