/*
 * Stands on the field until its health is shot away, then raises OnUpgradeGun, which its spawner
 * passes on to the run. The run adds Amount to the gun's fire rate and calls CreateActiveEffect
 * for the flight to the ninja.
 */
using Kestrovar.Data;

namespace Kestrovar.Gameplay.Components;

/// <summary>The pickup that has the ninja throw faster for the rest of the run.</summary>
public sealed class UpgradeGun(Hittable parts, Template levelUpActive) : FieldItem(parts), IBooster
{
    public Action<UpgradeGun>? OnUpgradeGun { get; set; }

    /// <summary>The throws a second that it adds.</summary>
    public float Amount { get; private set; }

    /// <summary>
    /// Saves the health that is left, so a damaged pickup comes back just as damaged.
    /// </summary>
    public Profile.GameData.UpgradeGun GameData =>
        new() { Health = Health.Current, Position = Node.Position, Amount = Amount };

    public TargetType QuestTarget => TargetType.Levelup;

    public void Init(float amount, int health)
    {
        Amount = amount;
        initHealth(health);
        // The number stays hidden while the pickup appears; onAppeared shows it.
        HealthDisplay.ShowText(false);
        appear(AnimationName.Appear, AnimationName.Idle);
    }

    public LevelUpEffect CreateActiveEffect() => (LevelUpEffect)leave(levelUpActive);

    protected override void onAppeared()
    {
        base.onAppeared();
        HealthDisplay.ShowText(true);
    }

    protected override void onDead() => OnUpgradeGun?.Invoke(this);

    public static class AnimationName
    {
        public const string Appear = "levelup_appear";
        public const string Active = "levelup_active";
        public const string Fly = "levelup_fly";
        public const string LevelUp = "levelup_up";
        public const string Idle = "levelup_idle";
    }
}
