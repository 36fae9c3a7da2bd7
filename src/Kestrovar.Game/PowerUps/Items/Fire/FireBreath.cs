/*
 * Sets up a timed item whose death announces fire breath and leaves a flash; the flames themselves
 * are a separate object, run by FireBreathAttack.
 */
namespace Kestrovar.Gameplay.Components;

/// <summary>The item that has the ninja breathe fire in place of throwing.</summary>
public sealed class FireBreath(Hittable parts, Template fireActive) : PowerUp(parts, Type.FIRE_BREATH)
{
    public void Init(int health, float timeLast)
    {
        initTimed(health, timeLast);
        appear(AnimationName.Appear, AnimationName.Idle);
    }

    protected override void onDead() => start(fireActive);

    public static class AnimationName
    {
        public const string Appear = "fire_appear";
        /// <summary>
        /// Played by the flash left at the item's death. The three breath clips below belong to
        /// FireBreathAttack: start, loop and end.
        /// </summary>
        public const string Active = "fire_active";
        public const string Breath1 = "fire_breath1";
        public const string Breath2 = "fire_breath2";
        public const string Breath3 = "fire_breath3";
        public const string Hit = "fire_hit";
        public const string Idle = "fire_idle";
    }
}
