/*
 * Takes a block through one jump to the far side of its target point. DoTrick starts a chain that
 * clip completions carry on: fade out, the jump itself, fade in, then the default animation.
 * Movement is off for the whole chain, and the two events bracket it.
 */
using Kestrovar.Profile;

namespace Kestrovar.Gameplay.Components;

/// <summary>The sakura cake: it fades out on its way in, and comes on from the other side of the ninja.</summary>
public sealed class BlockTeleport(Hittable parts, BlockMove move) : BlockMidwayTrick(parts, AnimationName.Idle, AnimationName.Hit)
{
    bool _isTeleporting;

    public event Action<BlockTeleport>? OnTeleportStart;
    public event Action<BlockTeleport>? OnTeleportEnd;

    public bool HasTeleport => HasPassed;

    protected override bool CanFlinch => !_isTeleporting;

    public void Init(Vector2 moveTargetPosition, float percentToTeleport)
    {
        Measure(moveTargetPosition, percentToTeleport);
        // Only fadeInComplete clears this otherwise, so a life that ended mid-fade would leave the
        // next one unable to flinch.
        _isTeleporting = false;
        setDefaultAnimation();
    }

    public GameData.BlockTeleport SaveData() => new() { HasTeleport = HasTeleport, StartPosition = StartPosition };

    public void LoadData(GameData.BlockTeleport data) => (HasPassed, StartPosition) = (data.HasTeleport, data.StartPosition);

    public void CopyStatus(BlockTeleport target) => HasPassed = target.HasTeleport;

    // Made once: a sakura teleports in every life that its pool gives it.
    Action<RigEntry> FadeOutHandler => field ??= fadeOutComplete;
    Action<RigEntry> FadeInHandler => field ??= fadeInComplete;

    protected override void DoTrick() => teleportWithAnimation();

    void teleportWithAnimation()
    {
        OnTeleportStart?.Invoke(this);
        _isTeleporting = true;
        move.SetActive(false, ActivePriority.Teleport);
        Withdraw();
        Rig.Play(AnimationName.FadeOut, completed: FadeOutHandler);
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.Teleport);
    }

    void fadeOutComplete(RigEntry entry)
    {
        teleport();
        Parts.HealthDisplay.ShowText(true);
        Rig.Play(AnimationName.FadeIn, completed: FadeInHandler);
    }

    void teleport()
    {
        // Mirrors the position through the target: from (0, 5) with the target at (0, 1) the step
        // is 2 * (0, -4), which lands on (0, -3). The velocity must turn round as well, or the
        // block would head away from the target.
        Node.Position += 2 * (TargetPosition - Node.Position);
        move.InverseVelocity();
    }

    void fadeInComplete(RigEntry entry)
    {
        _isTeleporting = false;
        move.SetActive(true, ActivePriority.Teleport);
        // Waits for the end of the fade-in, whereas the health text is back from its start.
        Parts.Collider.EnableCollider(true);
        setDefaultAnimation();
        OnTeleportEnd?.Invoke(this);
    }

    static class AnimationName
    {
        public const string Idle = "sakura_idle";
        public const string Hit = "sakura_hit";
        public const string FadeIn = "sakura_fadein";
        public const string FadeOut = "sakura_fadeout";
    }
}
