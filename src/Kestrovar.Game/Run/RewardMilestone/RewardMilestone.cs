using Kestrovar.Profile;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes.Popup;

/// <summary>Pays the prizes that wait in the profile: box by box, or all at once as back pay.</summary>
/// <remarks>It runs on real time, as the game may be paused under it.</remarks>
public sealed partial class RewardMilestone : Controller, IPointerDown
{
    const float RollSeconds = 0.25f;

    Data _data = new();

    public required Scroll Scroll { get; init; }
    public required Node LabelTapToContinue { get; init; }
    public required CoinPanel CoinPanel { get; init; }

    /// <summary>What is shown in place of the boxes for back pay.</summary>
    public required Node ParentCompensation { get; init; }
    public required XText TxtRewardCompensateOldUser { get; init; }

    static IReadOnlyList<ProfileData.RewardMilestone> Queue => G.ProfileService.ListRewardMilestoneData;

    public override string SceneName() => C.Scenes.RewardMilestone;

    public override void OnActive(ZZ.Data? data)
    {
        Scroll.Init(RollSeconds);
        Scroll.Show(new() { Content = "Claiming prizes...", AutoHideTime = 0 });
        CoinPanel.Init(true);
        _data = data as Data ?? _data;
        ParentCompensation.Active = _data.IsCompensateOldUser;
        ParentOpenReward.Active = !_data.IsCompensateOldUser;
        ResetScene();
        if (_data.IsCompensateOldUser)
            SetupRewardCompensateOldUser();
    }

    public override void OnShown()
    {
        if (!_data.IsCompensateOldUser)
            showNext(FirstBoxDelay);
    }

    public override void OnHidden()
    {
        CoinPanel.OnHidden();
        _effect?.DestroyEffect();
        _effect = null;
    }

    // A prize cannot be refused.
    public override void OnKeyBack() { }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_data.IsCompensateOldUser && !isCanClickClaim)
            return;

        G.AudioPlayer.PlaySound(C.AudioIds.Sound.ButtonClick);
        if (_data.IsCompensateOldUser)
            CloseScene();
        else
            claim();
    }

    void CloseScene() => CloseSelf(hasAnimation: false);

    void SetupRewardCompensateOldUser()
    {
        string summary = TextHelper.GetTextByKey("reward_compensation"), separator = "";
        bool hasName = false;
        int gold = 0;
        foreach (var prize in Queue)
        {
            separator = hasName ? "," : "";
            prize.Grant();
            if (prize.Item() is { } item)
                (summary, hasName) = (summary + separator + item.Name, true);
            else if (prize.Kind() == RewardMilestoneType.GOLD)
                gold += prize.Num;
        }

        // Left queued until the click, they would be paid again to a player who quits here.
        G.ProfileService.ClearRewardMilestone();
        TxtRewardCompensateOldUser.Value = gold > 0 ? $"{summary}{separator} Gold x {gold}" : summary;
        LabelTapToContinue.Active = true;
    }
}
