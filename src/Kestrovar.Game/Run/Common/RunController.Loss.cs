using System.Collections;
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

// A block reaches the ninja. The first time, the field stands still and he is offered one more chance.
public abstract partial class RunController
{
    const float OfferDelaySeconds = 1;
    const float RevivalSeconds = 1;

    int omcTimeScalerId;

    /// <summary>From the moment a block reaches the ninja until he gets one more chance or a new run starts.</summary>
    protected bool isLosing { get; set; }

    protected bool canDoOMC { get; set; } = true;

    /// <summary>Stops the field, but not time: the block that has won still has to pounce.</summary>
    protected virtual void pause()
    {
        gun.SetEnable(false);
        battleField.SetActiveAll(false, ActivePriority.Pause);
        blockSpawnerHolder.SetActiveAll(false);
        upgradeGunSpawner.SetActive(false);
        joystick.SetEnable(false);
        aimSupport.SetActive(false);
        blockCombine.OnPause();
    }

    /// <summary>Sets the blocks walking again. The screen knows which spawners go on, and whether he is to throw.</summary>
    protected virtual void resume()
    {
        blockCombine.OnResume();
        battleField.SetActiveAll(true, ActivePriority.Pause);
    }

    protected void resumeThrowing(bool showAim = true)
    {
        gun.SetEnable(true);
        joystick.SetEnable(true);
        aimSupport.SetActive(showAim);
    }

    protected virtual void onLose(Block block)
    {
        isLosing = true;
        bool isOffered = canDoOMC;
        canDoOMC = false;
        if (isOffered)
        {
            pause();
            gun.DoAnimation(false);
        }
        else
        {
            onGameover();
        }

        gun.Backward(block.Node);
        block.KillWithAnimation(gun.Node, () =>
        {
            block.HealthDisplay.ShowText(false);
            if (isOffered)
                thisRun.Run(showOneMoreChance(OfferDelaySeconds));
            else
                fallOver(block.Node);
        });
    }

    /// <param name="delay">Seconds of real time.</param>
    /// <param name="callback">Runs when the offer has closed, whatever the answer.</param>
    protected virtual IEnumerator showOneMoreChance(float delay, Action? callback = null)
    {
        yield return Wait.RealSeconds(delay);
        // Not only once it is shown: a shuriken still in flight would put its figures out of date.
        omcTimeScalerId = TimeScaler.Register(0);
        var offer = prepareOffer();
        offer.OnShown = screen =>
        {
            var popup = (OneMoreChance)screen;
            (popup.OnPayCoin, popup.OnWatchAd, popup.OnClose) = (onPayCoin, onWatchAd, onOMCClose);
        };
        offer.OnHidden = _ =>
        {
            TimeScaler.Unregister(ref omcTimeScalerId);
            callback?.Invoke();
        };
        SceneManager.View(C.Scenes.OMCPopup, data: offer);
    }

    /// <summary>The offer opens now; returns what it is to show.</summary>
    protected virtual OneMoreChance.Data prepareOffer() => new() { Skin = G.ProfileService.GetCurrentCharacter().SkinName };

    /// <summary>The popup has taken the coins already.</summary>
    protected virtual void onPayCoin()
    {
        coinCollector.RefreshData();
        doOneMoreChance();
    }

    protected virtual void doOneMoreChance()
    {
        isLosing = false;
        battleField.OnOMCDone += onBattleFieldOMCDone;
        var cleared = Box.Around(gun.Node.Position, C.GameConfig.Gun.OneMoreChanceAOE);
        thisRun.Run(battleField.DoOneMoreChance(cleared, RevivalSeconds));
    }

    void onWatchAd() => doOneMoreChance();

    void onOMCClose()
    {
        onGameover();
        fallOver(inFrontOf: null);
    }

    void onBattleFieldOMCDone()
    {
        battleField.OnOMCDone -= onBattleFieldOMCDone;
        gun.DoAnimation(true);
        gun.DoOneMoreChance();
        resume();
    }
}
