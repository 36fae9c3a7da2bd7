namespace Kestrovar.Gameplay.Components;

/// <summary>Something on the field that is no enemy but is shot down like one: a power-up, a gun upgrade, the chest.</summary>
public abstract class FieldItem(Hittable parts) : Component, IBattleObject
{
    public Health Health => parts.Health;
    public Destroyer Destroyer => parts.Destroyer;
    public HealthDisplay HealthDisplay => parts.HealthDisplay;

    protected Rig rig => parts.Rig;

    /// <summary>The item hears of its death before its destroyer does, so it reacts while it is still on the field.</summary>
    protected void initHealth(int health, bool canAffect = true)
    {
        Health.Init(health, health, canAffect);
        Health.OnDead += died;
        HealthDisplay.Init();
        Destroyer.Init();
    }

    /// <summary>Nothing can hit the item until it has finished appearing.</summary>
    protected void appear(string appearClip, string idleClip, string? betweenClip = null)
    {
        parts.Collider.EnableCollider(false);
        rig.Order = FieldDepths.OrderAtHeight(Node.Position.Y);
        rig.Play(appearClip, completed: _ => onAppeared());
        if (betweenClip is not null)
            rig.Queue(betweenClip);
        rig.Queue(idleClip, loop: true);
    }

    protected virtual void onAppeared() => parts.Collider.EnableCollider(true);

    protected abstract void onDead();

    /// <summary>Leaves an effect where the item is, which outlives it and removes itself.</summary>
    protected Effect leave(Template template)
    {
        var effect = template.Copy(Node.Parent).Require<Effect>();
        effect.Node.Position = Node.Position;
        effect.Init();
        return effect;
    }

    /// <summary>The way off the field for an item that death alone does not remove.</summary>
    protected void vanish()
    {
        Destroyer.ReadyToDestroy();
        Destroyer.DoDestroy();
    }

    void died(IBattleObject _)
    {
        Health.OnDead -= died;
        onDead();
    }
}
