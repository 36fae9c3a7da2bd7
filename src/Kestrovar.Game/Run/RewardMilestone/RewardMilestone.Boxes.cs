/*
 * Hands over the queued prizes in a chain of coroutines and tween callbacks. showNext starts
 * ShowReward for the head of the queue, the end of its slide starts OpenRewardBox, and the end of
 * the reveal lets OnPointerDown call claim. claim pays the prize, takes it off the queue and calls
 * showNext again, until the queue is empty and the screen closes itself. These steps share the
 * current prize and its kind, which ResetScene clears between rounds.
 */
using System.Collections;
using Kestrovar.Profile;
using Kestrovar.UI;
using Kestrovar.Utils;
using static Kestrovar.Scenes.Popup.RewardMilestoneType;
using static Kestrovar.Utils.TrackingManager;

namespace Kestrovar.Scenes.Popup;

// One prize at a time: its box slides in, shakes and bursts, and a click takes what was inside.
public sealed partial class RewardMilestone
{
    const float FirstBoxDelay = 0.5f;
    const float NextBoxDelay = 1;
    const float SlideSeconds = 0.5f;
    const float GlowSeconds = 0.5f;
    const float RevealSeconds = 0.75f;
    const float RevealScale = 1.6f;
    const float RestingScale = 1.5f;
    const float CoinFlightSeconds = 3;
    const float LingerSeconds = 1;
    const string GoldPicture = "Ui/package3";

    /// <summary>
    /// True only from the end of a reveal until the claim, so clicks during the animation do
    /// nothing and one box pays once.
    /// </summary>
    bool isCanClickClaim;
    RewardMilestoneType currentRewardMilestoneType;
    ProfileData.RewardMilestone currentRewardMilestone = new("", 0);
    CollectCoinEffect? _effect;

    public required Node ParentOpenReward { get; init; }
    public required Node BoxReward { get; init; }

    /// <summary>The closed box of a piece of gear.</summary>
    public required Node ImgBoxRewardTier1 { get; init; }

    /// <summary>The closed box of coins.</summary>
    public required Node ImgBoxRewardTier2 { get; init; }

    /// <summary>The box about to burst, where the closed one slides to.</summary>
    public required XSkeletonGraphic BoxGlow { get; init; }
    public required Node ItemRewarded { get; init; }
    public required XImage ImgReward { get; init; }
    public required XText TextTitle { get; init; }
    public required XText CoinText { get; init; }
    public required Node EffectRoot { get; init; }

    /// <summary>
    /// Leaves the box's holder on but both pictures in it off, so no box shows until ShowReward
    /// picks one.
    /// </summary>
    void ResetScene()
    {
        BoxReward.Active = true;
        ImgBoxRewardTier1.Active = ImgBoxRewardTier2.Active = ItemRewarded.Active = BoxGlow.Node.Active = false;
        LabelTapToContinue.Active = isCanClickClaim = false;
        (currentRewardMilestoneType, currentRewardMilestone) = (NONE, new("", 0));
        CoinText.Value = "";
    }

    void showNext(float timeDelay) => Run(Queue.Count > 0 ? ShowReward(timeDelay) : DelayToCloseScene());

    IEnumerator ShowReward(float timeDelay)
    {
        currentRewardMilestone = Queue[0];
        currentRewardMilestoneType = currentRewardMilestone.Kind();
        yield return Wait.RealSeconds(timeDelay);

        bool isGold = currentRewardMilestoneType == GOLD;
        (ImgBoxRewardTier1.Active, ImgBoxRewardTier2.Active) = (!isGold, isGold);
        // Kept so that the holder, once hidden, goes back to where the next box has to start its
        // slide.
        var start = BoxReward.LocalPosition;
        BoxReward.MoveLocalTo(BoxGlow.Node.LocalPosition, SlideSeconds).Unscaled().Then(() =>
        {
            (BoxReward.Active, BoxReward.LocalPosition) = (false, start);
            BoxGlow.Rig.Skin = isGold ? "blue" : "default";
            BoxGlow.Node.Active = true;
            if (IsLive)
                Run(OpenRewardBox());
        });
    }

    IEnumerator OpenRewardBox()
    {
        yield return Wait.RealSeconds(GlowSeconds);
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.Freeze);
        BoxGlow.Node.Active = false;

        var prize = currentRewardMilestone;
        bool isGold = currentRewardMilestoneType == GOLD;
        // An id that the dojo does not stock gives null for both: the title stays blank, yet the
        // prize can still be claimed and so leaves the queue.
        var (picture, name) = isGold ? (GoldPicture, $"{prize.Num} Gold") : (prize.Item()?.ImagePath, prize.Item()?.Name);
        TextTitle.Value = name is null ? "" : $"{TextHelper.GetTextByKey("reward_milestone_title")}<color=green>{name}</color>";
        ImgReward.ImagePath = picture;
        ItemRewarded.Active = true;
        ImgReward.Node.LocalScale = Vector2.Zero;
        ImgReward.Node.ScaleTo(RevealScale, RevealSeconds).Eased(Ease.OutBack).Unscaled().Then(() =>
        {
            ImgReward.Node.LocalScale = new(RestingScale);
            CoinText.Value = isGold ? $"{prize.Num}" : "";
            LabelTapToContinue.Active = isCanClickClaim = true;
        });
    }

    void claim()
    {
        var prize = currentRewardMilestone;
        if (currentRewardMilestoneType == KATANA)
            G.ProfileService.SetUnlockKatana(true);
        prize.Grant();

        if (currentRewardMilestoneType == GOLD)
        {
            showCollectCoinEffect(ImgReward.Node.Position);
            TrackEarnCoin(prize.Num, Source.RewardBox, "0");
        }
        else if (prize.Item() is { } item)
        {
            TrackEarnItem(prize.Num, Source.RewardBox, categoryOf(currentRewardMilestoneType), item.Name);
        }

        // showNext looks at the head of the queue, so the paid prize has to go first. ResetScene
        // comes before showNext because it blanks the current prize, which ShowReward sets anew.
        G.ProfileService.RemoveRewardMilestone(prize);
        ResetScene();
        showNext(NextBoxDelay);
    }

    /// <summary>
    /// claim deals with GOLD before it gets here; the last arm takes SHURIKENT and any stocked item
    /// whose id matched no kind.
    /// </summary>
    static string categoryOf(RewardMilestoneType gear) => gear switch
    {
        KATANA => Category.Katana,
        MASK => Category.Character,
        _ => Category.Shuriken,
    };

    /// <summary>
    /// One flight at a time: the next prize can be claimed 1 + 0.5 + 0.5 + 0.75 = 2.75 seconds
    /// after this one, while these coins fly for 3. A second claim of gold in that gap launches
    /// nothing new, but its coins are already granted.
    /// </summary>
    void showCollectCoinEffect(Vector2 start) =>
        _effect ??= CollectCoinEffect.Launch(EffectRoot, start, CoinPanel.Icon.Position, CoinFlightSeconds, () => _effect = null);

    IEnumerator DelayToCloseScene() => Wait.RealSeconds(LingerSeconds).Then(CloseScene);
}
