using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

// What a run tells the player once and never again: a new enemy, and the other ways to steer.
public sealed partial class GameplayController
{
    const int RunsBeforeControlOffer = 4;

    int changeControlTimeScalerId;

    static bool IsControlOfferDue => G.ProfileService is { PlayTimes: RunsBeforeControlOffer, HasShownChangeControlStyle: false };

    protected override void announceEnemy(int blockType)
    {
        TrackingManager.TrackUnlockProgress(((Block.NewBlockType)blockType).ToString(), G.ProfileService.NumGameStarted);
        if (isLosing)
            unlockProgress.OnUnlockNewBlock();
        else
            thisRun.Run(showUnlockPopup(blockType, shown: unlockProgress.OnUnlockNewBlock));
    }

    void checkPlayTime()
    {
        if (!IsControlOfferDue)
            return;

        var player = G.ProfileService;
        SceneManager.View(C.Scenes.SwitchControl, data: new SwitchControl.Data
        {
            OnShown = popup =>
            {
                changeControlTimeScalerId = TimeScaler.Register(0);
                ((SwitchControl)popup).OnYesBtnClicked = () => player.SetHasShownControlSyle(true);
            },
            OnHidden = _ =>
            {
                // A row is stored as soon as it is clicked, so it holds even for one who leaves by the back key.
                joystick.SetTypeJoystick = player.GetTypeJoystick;
                TimeScaler.Unregister(ref changeControlTimeScalerId);
                // A saved run has waited for the answer.
                if (IsLive)
                    beginResume();
            },
        });
    }
}
