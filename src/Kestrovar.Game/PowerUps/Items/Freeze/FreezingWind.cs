/*
 * Sets up a timed item whose death announces the freeze and leaves a flash, and names the clips
 * that FreezeHitEffect plays on the frozen blocks.
 */
using Kestrovar.Data;

namespace Kestrovar.Gameplay.Components;

/// <summary>The item that freezes every block where it stands.</summary>
public sealed class FreezingWind(Hittable parts, Template destroyEffect) : PowerUp(parts, Type.FREEZE_WIND), IBooster
{
    public TargetType QuestTarget => TargetType.FreezeWind;

    public void Init(int health, float freezeTime)
    {
        initTimed(health, freezeTime);
        // The between clip plays once after the item appears, then Idle loops.
        appear(AnimationName.Appear, AnimationName.Idle, betweenClip: AnimationName.Idle2);
    }

    protected override void onDead() => start(destroyEffect);

    public static class AnimationName
    {
        public const string Active = "freeze_active";
        public const string Appear = "freeze_appear";
        public const string Hit = "freeze_hit";
        public const string Idle = "freeze_idle";
        public const string Idle2 = "freeze_idle2";
        /// <summary>
        /// Takes the rice ball's number, then the stage from 1 to 3: ball 2 while forming is
        /// "freeze_riceball2_duration1". The square format takes the stage alone.
        /// </summary>
        public const string RiceBallDurationFormat = "freeze_riceball{0}_duration{1}";
        public const string SquareDurationFormat = "freeze_square_duration{0}";
    }
}
