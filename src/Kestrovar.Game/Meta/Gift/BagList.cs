namespace Kestrovar.UI;

/// <summary>The row of bags. The one that is picked comes to the middle and bursts open while the others leave.</summary>
public sealed class BagList : Component
{
    const float Spacing = 310;
    const float PickedScale = 1.6f;
    const float StepForwardSeconds = 0.4f;

    public event Action? OnShowReward;

    public required IReadOnlyList<BagItem> Bags { get; init; }

    public void LineUp()
    {
        foreach (var bag in Bags)
        {
            bag.Node.KillTweens();
            bag.Node.LocalPosition = new((bag.BagId - (Bags.Count - 1) / 2f) * Spacing, 0);
            bag.Node.LocalScale = Vector2.One;
            bag.Rig.ResetToSetupPose();
            bag.Rig.Play("idle", loop: true);
            bag.Enabled = true;
        }
    }

    public void Select(int id)
    {
        foreach (var bag in Bags)
        {
            // From now on a press on a bag is a press on the popup.
            bag.Enabled = false;
            if (bag.BagId == id)
                open(bag);
            else
                bag.Rig.Play("leave");
        }
    }

    public void ShowReward() => OnShowReward?.Invoke();

    void open(BagItem bag)
    {
        bag.Node.MoveLocalTo(Vector2.Zero, StepForwardSeconds);
        bag.Node.ScaleTo(PickedScale, StepForwardSeconds);
        bag.Rig.Play("open", completed: _ => ShowReward());
        bag.Rig.Queue("opened", loop: true);
    }
}
