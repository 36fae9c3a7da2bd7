using Kestrovar.UI;

namespace Kestrovar;

/// <summary>Lays out the bar towards the next goal, and the gift boxes along it.</summary>
public static class ProgressWidgets
{
    const float GoalWidth = 122;
    const float PortraitSize = 76;

    /// <summary>Room right of the track for half of the last box, the portrait and the goal.</summary>
    const float TailWidth = 42 + PortraitSize + GoalWidth;

    /// <summary>A bar, 84 high, with the next enemy and the goal score at its end; all of it fits in the width.</summary>
    public static UnlockEnemySlider UnlockBar(this Node parent, float width, float x = 0, float y = 0)
    {
        var area = parent.Area("UnlockBar", width, 84, x, y);
        var bar = area.Bar(width - TailWidth, x: -TailWidth / 2);
        var indicator = bar.Handle!.Node.Parent!.Child("Indicator");
        indicator.Panel("Shurikens/srk001", 50, 50);
        var portrait = area.PictureSlot(PortraitSize, PortraitSize, x: width / 2 - GoalWidth - PortraitSize / 2, y: 2);
        var goal = area.Label(x: (width - GoalWidth) / 2, size: 38, width: GoalWidth).Named("Goal");
        return area.Attach(new UnlockEnemySlider(bar, indicator, portrait, goal));
    }

    /// <summary>The boxes of the player's current set of milestones.</summary>
    public static RewardMilestoneManager Milestones(this UnlockEnemySlider bar)
    {
        var boxes = bar.Track.Node.Child("Milestones");
        return boxes.Attach(new RewardMilestoneManager
        {
            ParentMilestone = boxes,
            PositionStart = boxes.Child("Start", bar.xAt(0)),
            PositionStop = boxes.Child("Stop", bar.xAt(1)),
        });
    }

    /// <summary>One box at a fixed share of the bar; at 1 it is the large last one.</summary>
    public static ItemRewardMilestone MilestoneBox(this UnlockEnemySlider bar, float share)
    {
        var box = ItemRewardMilestone.Template.Copy(bar.Track.Node).Require<ItemRewardMilestone>();
        box.Node.LocalPosition = new(bar.xAt(share), 0);
        box.SetData(isTier2: false, isEndItem: share >= 1);
        return box;
    }

    // The fill runs in a groove just inside the track's rim.
    static float xAt(this UnlockEnemySlider bar, float share) => (share - 0.5f) * (bar.Track.Width - 12);
}
