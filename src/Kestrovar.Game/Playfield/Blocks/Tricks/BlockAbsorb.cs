/*
 * Counts the balls that hit the block and shoots the same number out from its position at its
 * death. Two health events drive it: a hit by a ball raises the count and removes the ball, and a
 * health change that leaves the block dead turns the count into new balls through the delegate
 * given to the constructor. Init starts a life at zero, so saved values have to be loaded after
 * it.
 */
using Kestrovar.Profile;
using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>The gummy bear: it swallows the shurikens that hit it, and they all burst out when it dies.</summary>
public sealed class BlockAbsorb : BlockActor
{
    const float DefaultSpeed = 15;
    const int DefaultDamage = 1;

    readonly Func<Ball> _addNewShuriken;

    /// <param name="addNewShuriken">Brings one more shuriken into the run.</param>
    public BlockAbsorb(Hittable parts, Func<Ball> addNewShuriken) : base(parts, AnimationName.Idle, AnimationName.Hit)
    {
        _addNewShuriken = addNewShuriken;
        parts.Health.OnObjectHit += onObjectHit;
        parts.Health.OnHealthChange += onHealChanged;
    }

    public int TrappedShuriken { get; private set; }

    // All are released with the speed and damage of the first that was swallowed.
    public float TrappedShurikenSpeed { get; private set; }
    public int TrappedShurikenDamage { get; private set; }

    /// <summary>
    /// A hit that lands while the hit clip is still playing does not start it over.
    /// </summary>
    protected override bool CanFlinch => Rig.ClipOn() != AnimationName.Hit;

    public void Init()
    {
        (TrappedShuriken, TrappedShurikenSpeed, TrappedShurikenDamage) = (0, DefaultSpeed, DefaultDamage);
        Parts.Health.CanAffect = true;
        setDefaultAnimation();
    }

    public GameData.BlockAbsorb SaveData() =>
        new() { TrappedShuriken = TrappedShuriken, Speed = TrappedShurikenSpeed, Damage = TrappedShurikenDamage };

    public void LoadData(GameData.BlockAbsorb data)
    {
        (TrappedShuriken, TrappedShurikenSpeed) = (data.TrappedShuriken, data.Speed);
        TrappedShurikenDamage = MathHelper.RoundToInt(data.Damage);
    }

    static Vector2 randomDirection() => new(XRandom.Range(-1f, 1f), XRandom.Range(-1f, 1f));

    void onObjectHit(Node other)
    {
        if (other.Get<Ball>() is not { } ball)
            return;

        // The count is read before it grows, so only the step from 0 to 1 copies the ball's
        // values: after a first ball at speed 20 and a second at 12, both come out at 20.
        if (TrappedShuriken++ == 0)
            (TrappedShurikenSpeed, TrappedShurikenDamage) = (ball.Speed, ball.Damage);
        ball.Destroy();
    }

    void onHealChanged(int taken)
    {
        // A block already marked for removal, by a merge for instance, releases nothing here.
        if (Parts.Health.IsDead && !Parts.Destroyer.IsDestroy)
            releaseTrappedShuriken();
    }

    void releaseTrappedShuriken()
    {
        for (int i = 0; i < TrappedShuriken; i++)
        {
            var ball = _addNewShuriken();
            ball.Init(TrappedShurikenSpeed, TrappedShurikenDamage, rotateSpeed: 0, gun: null);
            ball.Node.Position = Node.Position;
            ball.Shoot(randomDirection());
        }
    }

    static class AnimationName
    {
        public const string Idle = "gummybear_idle";
        public const string Hit = "gummybear_hit";
    }
}
