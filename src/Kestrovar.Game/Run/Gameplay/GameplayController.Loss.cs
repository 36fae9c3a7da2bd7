/*
 * Wraps the base class's steps of losing and carrying on with what belongs to a real run. onLose
 * records the state and the killer, showOneMoreChance reports the offer and sees to an advert,
 * prepareOffer fills in the popup's data, and doOneMoreChance puts state, music and tracking back.
 * pause and resume switch the spawners, and resume heeds running power-ups and a special attack
 * that has not started.
 */
using System.Collections;
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;

namespace Kestrovar.Scenes;

// What a real run adds to a loss and to one more chance: its state, its music, its reports, and the special attack.
public sealed partial class GameplayController
{
    protected override void pause()
    {
        base.pause();
        powerUpItemsSpawner.SetActive(false);
    }

    protected override void resume()
    {
        base.resume();
        upgradeGunSpawner.SetActive(true);
        // Until the special attack starts, the block and item spawners are not switched on here;
        // only the gun upgrades are.
        if (isOnSpecialAttack && !isStartSpecialAttack)
            return;

        // A pause must not cut a freeze short: while its timer is in the table, the block spawners
        // stay off. In the same way the aim line stays hidden under fire breath.
        blockSpawnerHolder.SetActiveAll(!activePowerUpTimer.ContainsKey(PowerUp.Type.FREEZE_WIND));
        powerUpItemsSpawner.SetActive(true);
        if (!isOnSpecialAttack)
            resumeThrowing(showAim: !activePowerUpTimer.ContainsKey(PowerUp.Type.FIRE_BREATH));
    }

    protected override void onLose(Block block)
    {
        // Already now, so that a run saved while the block pounces resumes at the offer.
        if (canDoOMC)
            State = GameState.OMC;
        G.AudioPlayer.PauseLoopBackgroundMusic();
        TrackingManager.KillerName = block.BlockType.ToString();
        base.onLose(block);
    }

    protected override IEnumerator showOneMoreChance(float delay, Action? callback = null)
    {
        TrackingManager.TrackOMCDetail(
            score.Current, (int)timer.DurationInSeconds, coinCollector.Current, score.IsBreakBestScore);
        // Asked for ahead of the offer's delay, so that the advert has that time to load.
        ensureRewardedAd();
        yield return base.showOneMoreChance(delay, callback);
    }

    protected override OneMoreChance.Data prepareOffer()
    {
        G.AudioPlayer.PlayBackgroundMusic(C.AudioIds.Sound.OMC);
        var offer = base.prepareOffer();
        offer.Score = score.Current;
        offer.BreakBestScore = score.IsBreakBestScore;
        offer.EnergyValue = energyBar.GetValue();
        offer.IndexCurrentRewardMilestone = unlockProgress.GetCurrentIndexRewardMilestone();
        return offer;
    }

    protected override void onPayCoin()
    {
        TrackingManager.TrackSpendCoin(
            C.GameConfig.Shop.OneMoreChangePayCoin, TrackingManager.Category.OMC, "0", TrackingManager.Source.OMC);
        base.onPayCoin();
    }

    protected override void doOneMoreChance()
    {
        // Takes back the OMC state from onLose; showPauseMenu opens only in Play.
        State = GameState.Play;
        G.AudioPlayer.StopBackgroundMusic();
        G.AudioPlayer.ResumeLoopBackgroundMusic();
        TrackingManager.KillerName = TrackingManager.NotAvailable;
        base.doOneMoreChance();
    }

    static void ensureRewardedAd()
    {
        if (!G.AdsService.IsRewardedAdLoaded())
            G.AdsService.LoadRewardedAd();
    }
}
