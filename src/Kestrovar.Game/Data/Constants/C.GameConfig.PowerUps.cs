/*
 * Holds the tuning numbers of the bomb, the power-up items and the special attacks, with one
 * nested class for each item or attack. The values are compile-time constants, so nothing can
 * adjust them during a run, and an assembly that uses them must be rebuilt to see a change.
 * Several numbers depend on others or repeat them without a link in code, so look for the partner
 * before changing one.
 */
namespace Kestrovar;

public static partial class C
{
    public static partial class GameConfig
    {
        /// <summary>The bomb item and its blast.</summary>
        public static class BombConfig
        {
            /// <summary>
            /// Thirty times StartBlockHp, which is 5.
            /// </summary>
            public const float Damage = 150f;
            public const float Health = 5f;
        }

        /// <summary>The power-up items. The "Old" values serve to convert levels bought under the earlier scheme.</summary>
        public static class PowerUpConfig
        {
            public const float HealthInscrease = 1f;

            public static class Freeze
            {
                /// <summary>
                /// The ids do not follow the order of these classes: pw001 is DoubleThrow, pw002
                /// LevelUp, pw003 Freeze, pw004 Bomb and pw005 FireBreath.
                /// </summary>
                public const string ID = "pw003";
                public const float Duration = 4f;
                public const float Health = 5f;
                /// <summary>
                /// An amount for one level, so three old levels stand for 3 x 1 = 3 of duration.
                /// </summary>
                public const float OldDurationAdditionPerLevel = 1f;
            }

            public static class Bomb
            {
                public const string ID = "pw004";
                public const float Size = 2.3f;
                /// <summary>
                /// One third, rounded to a float: a Size of 2.3 times this ratio is about 0.77.
                /// </summary>
                public const float RendererSizeRatio = 0.33333334f;
                public const float OldRadiusAdditionPerLevel = 0.175f;
            }

            public static class DoubleThrow
            {
                public const string ID = "pw001";
                public const float Duration = 5f;
                public const float Health = 5f;
                public const float OldDurationAdditionPerLevel = 0.9f;
            }

            public static class FireBreath
            {
                public const string ID = "pw005";
                public const float Duration = 4f;
                public const float Health = 5f;
                public const float Damage = 3f;
                public const float OldDamageAdditionPerLevel = 1f;
                /// <summary>
                /// A Duration of 4 holds 4 / 0.2 = 20 such intervals. With 1 damage in each, that
                /// makes 20, or four times StartBlockHp. Halving the interval doubles the total.
                /// </summary>
                public const float TimeFrequency = 0.2f;
                public const int DamagePerTimeFrequence = 1;
            }

            public static class LevelUp
            {
                public const string ID = "pw002";
                public const float Firerate = 1f;
                public const float Health = 5f;
                public const float OldFirerateAdditionPerLevel = 0.25f;
            }
        }

        /// <summary>Energy and the special attacks that it pays for.</summary>
        public static class SASystemConfig
        {
            /// <summary>
            /// The values here whose names mention lighting, and the shake threshold, appear again
            /// in Lighting1 or Lighting2 with the same numbers. They are separate constants, so
            /// changing one leaves its twin as it was; check which of them a caller reads.
            /// </summary>
            public const int StartLightingBlockQuantity = 3;
            public const float LightingStunTime = 3f;
            public const float Lighting2AOERadius = 1.2f;
            public const float Lighting2AOEIncreasePerTap = 0.1f;
            public const float Lighting1Cooldown = 0.3f;
            public const float ShakeDetectionThreshold = 0.3f;
            public const float Lighting2AnimationSpeed = 1f;
            /// <summary>
            /// With EnergyValue at 5, 100 / 5 = 20 gains fill the store. At a loss of 0.5 a second
            /// a full store lasts 200 seconds and a single gain 10.
            /// </summary>
            public const float MaxEnergy = 100f;
            /// <summary>
            /// Outfit1 and Outfit2 have circle sizes of their own. DefaultCircleRadius in Wind2 is
            /// worked out from this one.
            /// </summary>
            public const float DefaultRopeCircleSize = 2.8f;
            public const float EnergyValue = 5f;
            public const float DepleteEnergyRatePerSecond = 0.5f;
            public const float CountdownTimer = 10f;
            public const float PauseTime = 0.5f;

            public static class Lighting1
            {
                public const int StartBlockQuantity = 3;
                public const float StunTimeInSeconds = 3f;
                public const float CooldownInSeconds = 0.3f;
                public const float ShakeDetectionThreshold = 0.3f;
            }

            public static class Lighting2
            {
                public const float StunTimeInSeconds = 3f;
                public const float AOERadius = 1.2f;
                public const float AOEIncreasePerTap = 0.1f;
                public const float AnimationSpeed = 1f;
            }

            public static class Wind1
            {
                public const float AOERadius = 2.5f;
                public const float Velocity = 5f;
                public const float BlockMoveAroundVelocity = 360f;
                /// <summary>
                /// The same number as AOERadius above, but not tied to it.
                /// </summary>
                public const float BlockDistance = 2.5f;
                public const float PaddingOffset = 10f;
                public const float DelaySummonEffectInSeconds = 0.5f;
                public const float AffectTimeInSeconds = 1f;
            }

            public static class Wind2
            {
                public const float AOERadius = 2.2f;
                /// <summary>
                /// A fraction despite its name: 0.15 means 15 percent.
                /// </summary>
                public const float SizeIncreasePercentPerCircleFinger = 0.15f;
                public const int DamageIncreasePerCircleFinger = 1;
                public const float StartPushDistant = 0.5f;
                /// <summary>
                /// Comes on top of StartPushDistant: three steps give 0.5 + 3 x 0.2 = 1.1.
                /// </summary>
                public const float PushDistantIncreasePerFinger = 0.2f;
                public const float CircleRadiusRatio = 0.6666667f;
                /// <summary>
                /// DefaultRopeCircleSize times CircleRadiusRatio: 2.8 x 2/3 = 1.8666667. It is
                /// written out as a number, so work it out anew when either factor changes.
                /// </summary>
                public const float DefaultCircleRadius = 1.8666667f;
                public const float TutorialAnimScale = 0.65f;
                public const float AffectTimeInSeconds = 0.5f;
            }
        }
    }
}
