namespace Kestrovar.Gameplay.Components;

/// <summary>Something on the field that can be shot down: a block, an item or the chest.</summary>
public interface IBattleObject
{
    Destroyer Destroyer { get; }
}
