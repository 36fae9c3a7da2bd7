namespace Kestrovar.Gameplay.Components;

/// <summary>Marks a block that pays coins when it dies.</summary>
public sealed class BlockCoin : BlockMark
{
    public int Amount { get; private set; }

    public void Init(int amount) => Amount = amount;
}
