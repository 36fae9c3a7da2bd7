/*
 * Drives a cone of flames from ignition to burning out. Init must come first, as it fills in the
 * damage, registers the cone and starts the clips; SetRotate may then turn it at will.
 * DestroyAttack ends the harm first and the picture later. CreateEffectOnTarget adds sparks around
 * something that burns.
 */
using Kestrovar.Utils;
using Kestrovar.Velmor.EventSystem;
using static Kestrovar.Gameplay.Components.FireBreath;

namespace Kestrovar.Gameplay.Components;

/// <summary>The cone of fire: it burns whatever it touches, and goes on burning what stays in it.</summary>
public sealed class FireBreathAttack(Rig rig, Shape cone, EffectSpawner effectSpawner) : Component, IWeapon
{
    const float SparkDelay = 0.2f;
    const float SparkReach = 1;

    /// <summary>The damage of each hit after the first.</summary>
    public int DamageFrequency { get; private set; }

    public WeaponKind Kind => WeaponKind.FireBreath;
    public int? RepeatedAmount => DamageFrequency;

    Damage Flames => Node.EnsureComponent<Damage>();

    public void Init(int damage, int damageFrequency, float startAngle)
    {
        // Despite its name this is an amount, handed out as RepeatedAmount; the time setting goes
        // into Flames.Frequency.
        DamageFrequency = damageFrequency;
        Flames.Amount = damage;
        Flames.Frequency = C.GameConfig.PowerUpConfig.FireBreath.TimeFrequency;
        Flames.DamageType = Damage.Type.Continuous;
        // Paired with the Delete in DestroyAttack, so each Init needs its DestroyAttack or the
        // entry stays.
        ObjectMapper.Instance.Add(Node, Flames);
        SetRotate(startAngle);
        rig.Play(AnimationName.Breath1);
        rig.Queue(AnimationName.Breath2, loop: true);
    }

    public void SetRotate(float angle) => Node.Rotation = angle;

    /// <summary>The fire stops hurting at once, dies down, and removes itself.</summary>
    public void DestroyAttack()
    {
        cone.Enabled = false;
        EventObsever.Instance.BroadcastEvent(GameEvent.GE_FIRE_BREAK_ATTACKING, Flames);
        ObjectMapper.Instance.Delete(Node);
        rig.Play(AnimationName.Breath3, completed: _ => Node.Destroy());
    }

    public void CreateEffectOnTarget(Node target)
    {
        for (int sparks = XRandom.Range(1, 3); sparks > 0; sparks--)
        {
            // Fixed before the delay, so the spark shows where the target was, even if it has
            // moved or gone. A target at (2, 3) gets sparks between (1, 2) and (3, 4).
            var spot = target.Position + new Vector2(stray(), stray());
            After(SparkDelay, () => effectSpawner.Spawn(Effect.Type.FIRE_HIT, spot));
        }
    }

    static float stray() => XRandom.Range(-SparkReach, SparkReach);
}
