namespace Kestrovar.Gameplay.Components;

public sealed partial class SpecialAttackController
{
    /// <summary>What a wind tells a block when it catches it, and again when it has let it go.</summary>
    public readonly record struct SpecialAttackData
    {
        public Type AttackType { get; init; }
        public bool Active { get; init; }

        /// <summary>How fast the vortex pushes, as a factor of the block's own speed.</summary>
        public float PushValue { get; init; }

        /// <summary>Where the tornado was when it caught the block.</summary>
        public Vector2 TargetPosition { get; init; }

        public float AffectTime { get; init; }
        public int AttackId { get; init; }
    }
}
