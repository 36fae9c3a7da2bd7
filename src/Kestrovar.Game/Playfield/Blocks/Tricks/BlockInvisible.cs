/*
 * Runs two countdowns one after the other in Frame: the first ends by hiding the block, the second
 * by showing it again. HasInvisible gates both, so once StopInvisibleNow clears it, at the end of
 * the time or on an earlier call, neither runs on. Hiding and showing go through setInvisible,
 * which keeps the flag, the number and the collider in step.
 */
using Kestrovar.Profile;

namespace Kestrovar.Gameplay.Components;

/// <summary>The mochi: after a while it turns invisible and untouchable, once, for a few seconds.</summary>
public sealed class BlockInvisible(Hittable parts, BlockRenderer number)
    : BlockActor(parts, AnimationName.Idle, AnimationName.Hit)
{
    bool _isInvisible;

    /// <summary>Seconds of invisibility still to come.</summary>
    public float InvisibleInSeconds { get; private set; }

    /// <summary>Seconds until it turns invisible.</summary>
    public float ActiveAfterSeconds { get; private set; }

    /// <summary>The trick is still to come, or running.</summary>
    public bool HasInvisible { get; private set; }

    /// <summary>
    /// Health can still change while the block is hidden, and the hit clip with the idle after it
    /// would bring it back into view.
    /// </summary>
    protected override bool CanFlinch => !_isInvisible;

    public void Init(float invisibleInSeconds, float activeAfterSeconds)
    {
        (InvisibleInSeconds, ActiveAfterSeconds) = (invisibleInSeconds, activeAfterSeconds);
        (HasInvisible, _isInvisible) = (true, false);
        setDefaultAnimation();
    }

    /// <summary>Shows the block for good.</summary>
    public void StopInvisibleNow()
    {
        HasInvisible = false;
        setInvisible(false);
        animateAppear();
    }

    public GameData.BlockInvisible SaveData() =>
        new() { HasInvisible = HasInvisible, ActiveAfterSeconds = ActiveAfterSeconds, InvisibleInSeconds = InvisibleInSeconds };

    public void LoadData(GameData.BlockInvisible data)
    {
        HasInvisible = data.HasInvisible;
        (ActiveAfterSeconds, InvisibleInSeconds) = (data.ActiveAfterSeconds, data.InvisibleInSeconds);
    }

    /// <summary>
    /// Hands on only whether the trick is still due; both countdowns keep their own values. A block
    /// whose trick is over passes on false, which stops them.
    /// </summary>
    public void CopyStatus(BlockInvisible target) => HasInvisible = target.HasInvisible;

    /// <summary>
    /// The last life may have ended while hidden, so the number and the collider are switched on
    /// again here.
    /// </summary>
    public override void OnSpawn() => setInvisible(false);

    protected override void Frame()
    {
        if (!HasInvisible)
            return;

        if (ActiveAfterSeconds > 0)
        {
            // With 5 seconds to wait and 3 to hide, the frame that brings the 5 to zero or below
            // hides the block, and the 3 start to run down on the next frame.
            if ((ActiveAfterSeconds -= Time.Delta) <= 0)
                invisibleNow();
        }
        else if ((InvisibleInSeconds -= Time.Delta) <= 0)
        {
            StopInvisibleNow();
        }
    }

    void invisibleNow()
    {
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.Invisible);
        setInvisible(true);
        animateHide();
    }

    void setInvisible(bool invisible)
    {
        _isInvisible = invisible;
        number.EnableRenderer(!invisible);
        Parts.Collider.EnableCollider(!invisible);
    }

    void animateHide()
    {
        Rig.Play(AnimationName.Hide);
        Rig.Queue(AnimationName.Invisible, loop: true);
    }

    void animateAppear()
    {
        // The reappearing clip fits only a block already in its invisible loop; one stopped
        // earlier goes straight to idling.
        if (Rig.ClipOn() == AnimationName.Invisible)
            PlayThenIdle(AnimationName.Appear);
        else
            setDefaultAnimation();
    }

    static class AnimationName
    {
        public const string Idle = "mochi_idle";
        public const string Hit = "mochi_hit";
        public const string Invisible = "mochi_invisible";
        public const string Appear = "mochi_transform2";
        public const string Hide = "mochi_transform1";
    }
}
