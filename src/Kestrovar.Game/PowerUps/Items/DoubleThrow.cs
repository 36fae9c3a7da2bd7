/*
 * Sets up a timed item whose death announces the power-up through PowerUp.start and leaves a flash
 * behind, while the throwing itself is up to whoever listens to OnPowerUpStart.
 */
using Kestrovar.Data;

namespace Kestrovar.Gameplay.Components;

/// <summary>The item that has the ninja throw backwards too.</summary>
public sealed class DoubleThrow(Hittable parts, Template destroyEffect) : PowerUp(parts, Type.DOUBLE_THROW), IBooster
{
    public TargetType QuestTarget => TargetType.DoubleThrow;

    public void Init(int health, float timeLast)
    {
        // Stores the duration before the item can die, as listeners may read TimeLast.
        initTimed(health, timeLast);
        appear(AnimationName.Appear, AnimationName.Idle);
    }

    protected override void onDead() => start(destroyEffect);

    public static class AnimationName
    {
        public const string Active = "backthrow_active";
        public const string Appear = "backthrow_appear";
        public const string Receive = "backthrow_effect";
        public const string Idle = "backthrow_idle";
    }
}
