using Kestrovar.ZPool;

namespace Kestrovar.Gameplay.Components;

/// <summary>Makes its object hurt whatever has a health and touches it.</summary>
public sealed class Damage : Component, IPoolListener
{
    public enum Type
    {
        /// <summary>One hit for each contact.</summary>
        Trigger = 0,

        /// <summary>One hit at the contact, and more for as long as it lasts.</summary>
        Continuous = 1,
    }

    public int Amount { get; set; }
    public Type DamageType { get; set; }

    /// <summary>Seconds between the hits of a continuous damage.</summary>
    public float Frequency { get; set; }

    public void RepeatEverySecond(int amount) => (Amount, DamageType, Frequency) = (amount, Type.Continuous, 1);

    public void OnSpawn() => ObjectMapper.Instance.Add(Node, this);

    public void OnRecycle()
    {
        ObjectMapper.Instance.Delete(Node);
        DamageType = Type.Trigger;
    }

    protected override void FirstFrame() => OnSpawn();

    protected override void Destroyed() => ObjectMapper.Instance.Delete(Node);
}
