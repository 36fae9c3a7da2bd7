/*
 * Shows a gift box in one of three pictures: SetData picks red or blue along with height and
 * scale, and CheckReceivedRewarded swaps in the done picture. The manager reuses its boxes between
 * sets, and SetData is what takes the done picture off again.
 */
namespace Kestrovar.UI;

/// <summary>One gift box on the milestone bar.</summary>
public sealed class ItemRewardMilestone : Component
{
    const float SmallLift = 18;
    const float SmallScale = 0.7f;

    public static Template Template { get; } = new("Milestone", node => node.Attach(new ItemRewardMilestone
    {
        ImgRewardBox = node.Picture("Ui/milestone_red"),
        SpriteRewardBox = [Resources.Picture("Ui/milestone_red"), Resources.Picture("Ui/milestone_blue")],
        SpriteCheckRewarded = Resources.Picture("Ui/milestone_done"),
    }));

    public required Image ImgRewardBox { get; init; }

    /// <summary>The box of a milestone never reached, and that of one reached in an earlier run.</summary>
    public required Picture[] SpriteRewardBox { get; init; }

    public required Picture SpriteCheckRewarded { get; init; }

    public void SetData(bool isTier2, bool isEndItem)
    {
        show(SpriteRewardBox[isTier2 ? 1 : 0]);
        // Only Y is replaced, so the place along the bar that the caller set beforehand is kept.
        Node.LocalPosition = Node.LocalPosition with { Y = isEndItem ? 0 : SmallLift };
        Node.LocalScale = new(isEndItem ? 1 : SmallScale);
    }

    public void CheckReceivedRewarded()
    {
        show(SpriteCheckRewarded);
        ImgRewardBox.Node.PunchScale(new(0.6f), 0.5f, vibrations: 5).Unscaled();
    }

    void show(Picture picture)
    {
        ImgRewardBox.Picture = picture;
        ImgRewardBox.SetNativeSize();
    }
}
