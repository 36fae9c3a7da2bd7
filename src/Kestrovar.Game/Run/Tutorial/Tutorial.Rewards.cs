using System.Collections;
using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using static Kestrovar.C.GameConfig.Tutorial;

namespace Kestrovar.Scenes;

// After the last step: the prizes, and the way to the menu.
public sealed partial class Tutorial
{
    const float FarewellSeconds = 3;
    const int RewardsStep = 9;

    static void showMainMenu() => SceneManager.Scene(C.Scenes.MainMenu, clearAll: true);

    static void SetAllRewareded()
    {
        foreach (var (id, number) in RewardedId.Zip(NumReward))
        {
            var prize = new ProfileData.RewardMilestone(id, number);
            G.ProfileService.AddRewardMilestone(prize);
            prize.ReportWon();
        }
    }

    IEnumerator finish()
    {
        yield return Wait.Seconds(FarewellSeconds);
        // The prizes are queued along with the step, so one who quits now finds them in the menu.
        G.ProfileService.SetTutorialStep(Farewell);
        SetAllRewareded();
        TrackingManager.TrackTutorialStep(RewardsStep);
        ShowRewardMilestoneScene();
    }

    void ShowRewardMilestoneScene()
    {
        stopActing();
        gun.Node.Active = false;
        SceneManager.View(
            C.Scenes.RewardMilestone, hasAnimation: false, data: new RewardMilestone.Data { OnHidden = _ => showMainMenu() });
    }
}
