namespace Kestrovar.Gameplay.Components;

/// <summary>Marks a block that fills the energy bar when it dies.</summary>
public sealed class BlockEnergy : BlockMark
{
    public float EnergyValue { get; private set; }

    public void Init(float energyValue) => EnergyValue = energyValue;
}
