namespace Kestrovar.Gameplay.Components;

/// <summary>The shock that a strike leaves on its victim. After a moment it hurts, and then again every second.</summary>
public sealed class LightingHitEffect(Rig rig, Shape collider, Damage damage) : LightingEffect(rig), IWeapon
{
    const float ChargeSeconds = 0.8f;

    WeaponKind IWeapon.Kind => WeaponKind.Lightning;

    public override void SetTarget(IBattleObject obj)
    {
        base.SetTarget(obj);
        Node.Position = obj.Destroyer.Node.Position;
    }

    public void Charge(int amount)
    {
        damage.RepeatEverySecond(amount);
        if (IsStatue)
            Play(LightingAttack.AnimationName.StatueHit);
        After(ChargeSeconds, discharge);
    }

    protected override void Disarm()
    {
        StopRoutines();
        collider.Enabled = false;
    }

    void discharge()
    {
        collider.Enabled = true;
        if (!IsStatue)
            Play(LightingAttack.AnimationName.Appear);
    }
}
