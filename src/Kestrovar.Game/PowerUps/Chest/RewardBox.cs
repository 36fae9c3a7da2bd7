/*
 * Init gives the chest its health and sends it along a path, at whose end it vanishes without a
 * prize. A hit that leaves it alive drops coins. Death plays the opening clips, and the end of one
 * of them credits the prize, shows it and schedules the disappearance.
 */
using Kestrovar.Data;
using Kestrovar.Utils;
using Config = Kestrovar.C.GameConfig.RewardBox;

namespace Kestrovar.Gameplay.Components;

/// <summary>The treasure chest that crosses the field: hits shake coins out of it, and shooting it open pays a prize.</summary>
public sealed class RewardBox(Hittable parts, Coin coin, RewardBoxSpawner spawner, Text rewardText) : FieldItem(parts)
{
    const float RewardPopSeconds = 0.75f;
    const float OpenSeconds = 1;

    public BlockMove BlockMove => Node.Require<BlockMove>();

    /// <param name="toughness">How many blocks of the current turn it is as tough as.</param>
    public void Init(int toughness, PathInfo path)
    {
        // It cannot be hurt before it has walked into view.
        initHealth(toughness * Block.calcHealth(Prefs.GetInt(C.PlayerPrefKeys.TurnCount, 1)), canAffect: false);
        Destroyer.DontDestroy();
        Health.OnHealthChange += onHealthChange;
        rewardText.Node.Active = false;

        // The draw is 0 or 1, so the chest may start at either end, wherever it was placed when
        // created.
        var (from, to) = XRandom.Range(0, 2) == 1 ? (path.End, path.Start) : (path.Start, path.End);
        Node.Position = from;
        BlockMove.Init(to);
        BlockMove.OnComplete += vanish;
        rig.Play(AnimationName.Idle, loop: true);
    }

    protected override void onDead()
    {
        G.QuestService.Report(ActionType.Collect, TargetType.RewardBox);
        HealthDisplay.ShowText(false);
        rig.Play(AnimationName.Open);
        // OpenIdle is queued twice: the first pass ends and so triggers the prize, the second
        // loops until the chest disappears.
        rig.Queue(AnimationName.OpenIdle, completed: onOpenCompleted);
        rig.Queue(AnimationName.OpenIdle, loop: true);
    }

    void onHealthChange(int _)
    {
        // Hits that land while the hit clip still plays drop nothing, so rapid hits pay once per
        // clip.
        if (Destroyer.IsDestroy || Health.IsDead || rig.ClipOn() == AnimationName.Hit)
            return;

        rig.Play(AnimationName.Hit);
        rig.Queue(AnimationName.Idle, loop: true);
        coin.InitCoinEffectRewardBox(Node);
    }

    void onOpenCompleted(RigEntry _)
    {
        coin.addCoin(Config.CoinReward);
        rewardText.Value = $"+{Config.CoinReward}";
        rewardText.Node.Active = true;
        rewardText.Node.LocalScale = Vector2.Zero;
        rewardText.Node.ScaleTo(Vector2.One, RewardPopSeconds).Eased(Ease.OutBack);
        // The balance already has the coins; the counter follows halfway through the spawner's
        // 4-second burst, after 2 seconds, when the chest's own 1-second wait is over.
        spawner.ShowCollectCoinEffect(Node.Position, () => coin.showCoin(Config.CoinReward));
        After(OpenSeconds, disappear);
    }

    void disappear()
    {
        rewardText.Node.Active = false;
        rig.Play(AnimationName.Disappear, completed: _ => vanish());
    }

    public static class AnimationName
    {
        public const string Disappear = "rewardbox_disappear";
        public const string Idle = "rewardbox_idle";
        public const string Hit = "rewardbox_hit";
        public const string Open = "rewardbox_open";
        public const string OpenIdle = "rewardbox_openidle";
    }
}
