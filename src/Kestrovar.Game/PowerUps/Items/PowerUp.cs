namespace Kestrovar.Gameplay.Components;

/// <summary>An item that sets off a power-up when it is shot down.</summary>
public abstract partial class PowerUp(Hittable parts, PowerUp.Type powerType) : FieldItem(parts)
{
    /// <summary>Raised at the death of an item whose power-up lasts a while.</summary>
    public Action<PowerUp>? OnPowerUpStart { get; set; }

    public Type PowerType => powerType;

    /// <summary>Seconds that the power-up lasts.</summary>
    public float TimeLast { get; private set; }

    public Profile.GameData.PowerUp GameData =>
        new() { Type = (int)powerType, Health = Health.Current, Position = Node.Position };

    protected void initTimed(int health, float timeLast)
    {
        TimeLast = timeLast;
        initHealth(health);
    }

    protected void start(Template effect)
    {
        OnPowerUpStart?.Invoke(this);
        leave(effect);
    }
}
