/*
 * Builds the nodes of the prize popup and hands them to RewardMilestone, which does all the
 * switching and moving. What is shown box by box hangs under one node and the back pay under
 * another, so the controller can turn on either without the other.
 */
namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the prize-giving: a spot of light under the night sky, into which the boxes slide.</summary>
static class RewardMilestoneScene
{
    const float StageY = 0;
    const float BoxScale = 1.8f;

    public static RewardMilestone Build(Scene scene)
    {
        var canvas = scene.PopupCanvas();
        canvas.GiftStage(width: 1300, height: 1300, y: StageY);

        var boxes = canvas.Cover("Boxes");
        // Starts to the left at the same height as BoxGlow, which keeps the slide level; the
        // shared BoxScale keeps the size steady when the glowing box takes over.
        var box = boxes.Child("Box", x: -800, y: StageY);
        // Holds the shine, picture, amount and title, so that ItemRewarded shows or hides them
        // together.
        var prize = boxes.Cover("Prize");
        prize.RigView("Rigs/Shine", "idle", y: StageY, scale: 1.3f);

        var backPay = canvas.PaperScroll(height: 860, y: -40);
        backPay.Picture("Ui/package3", y: 230);

        return new RewardMilestone
        {
            Scroll = canvas.MessageScroll(y: 600, lines: 1, width: 640),
            ParentOpenReward = boxes,
            BoxReward = box,
            ImgBoxRewardTier1 = box.Picture("Ui/box_red", scale: BoxScale).Node,
            ImgBoxRewardTier2 = box.Picture("Ui/box_blue", scale: BoxScale).Node,
            BoxGlow = boxes.RigView("Rigs/RewardBox", "shake", y: StageY, scale: BoxScale),
            ItemRewarded = prize,
            ImgReward = prize.PictureSlot(260, 260, y: StageY),
            CoinText = prize.Label(y: -250, size: 110, color: Theme.Gold),
            TextTitle = prize.Panel("Ui/card", 860, 140, y: -430).Caption(y: 4, size: 58),
            ParentCompensation = backPay.Require<PaperRoll>().Holder,
            TxtRewardCompensateOldUser = backPay.Paragraph(y: -120, lines: 9),
            LabelTapToContinue = canvas.Label("reward_continue", y: -620).Blinking().Node,
            CoinPanel = canvas.Purse(),
            EffectRoot = canvas.Cover("Effects"),
        };
    }
}
