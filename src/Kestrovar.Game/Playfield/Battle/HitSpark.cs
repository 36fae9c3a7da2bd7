/*
 * Plays a rig clip on the rim at the side a shuriken hit came from, and hides the rig once the
 * clip completes or the object dies.
 */
namespace Kestrovar.Gameplay.Components;

/// <summary>The flash on a battle object's rim where a shuriken strikes it.</summary>
sealed class HitSpark
{
    readonly Rig _rig;
    readonly float _radius;

    public HitSpark(Health health, float radius)
    {
        _radius = radius;
        _rig = health.Node.Child("Spark").Attach(new Rig("Rigs/HitSpark") { Enabled = false }.At(FieldDepth.Bursts));
        _rig.Completed += _ => hide();
        health.OnObjectHit += show;
        // OnObjectHit is raised before the damage is taken, so a deadly hit starts the spark and
        // hides it within the same contact.
        health.OnDead += _ => hide();
    }

    void show(Node hitter)
    {
        if (hitter.Get<IWeapon>()?.Kind != WeaponKind.Shuriken)
            return;

        var outwards = (hitter.Position - _rig.Node.Parent!.Position).Normalized();
        _rig.Node.LocalPosition = outwards * _radius;
        _rig.Node.LocalRotation = outwards.Angle();
        _rig.Enabled = true;
        _rig.Play("spark");
    }

    void hide() => _rig.Enabled = false;
}
