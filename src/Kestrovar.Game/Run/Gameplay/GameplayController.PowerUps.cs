/*
 * Runs the power-ups on one table of remaining seconds. The item spawner raises onPowerUp, which
 * starts an effect with its timer or renews a running one; countDownPowerUps takes off the frame
 * time and hands what has run out to onPowerUpEnd, which reverses the effect. Other steps, such as
 * resume and onObjectAdded, read an entry in the table as a sign that the effect is on, so the two
 * must change together.
 */
using Kestrovar.Data;
using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;
using Kestrovar.Velmor.EventSystem;
using PowerUp = Kestrovar.Gameplay.Components.PowerUp;

namespace Kestrovar.Scenes;

// What the items do to the run once they are shot down, and for how long.
public sealed partial class GameplayController
{
    /// <summary>The seconds left of each power-up that is running.</summary>
    readonly OrderedDictionary<PowerUp.Type, float> activePowerUpTimer = [];

    PowerUpItemsSpawner powerUpItemsSpawner => Wiring.PowerUpItemsSpawner;
    RewardBoxSpawner rewardBoxSpawner => Wiring.RewardBoxSpawner;

    protected override void onUpgradeGun(UpgradeGun upgradeGun)
    {
        BoosterQuests.Triggered(TargetType.Levelup);
        surviveQuestController.CheckResetCountDownQuest(ConditionType.Levelup);
        base.onUpgradeGun(upgradeGun);
    }

    void initPowerUps()
    {
        powerUpItemsSpawner.Init();
        rewardBoxSpawner.Init();
    }

    void subscribePowerUps()
    {
        powerUpItemsSpawner.OnCreated += onAddBattleObj;
        powerUpItemsSpawner.OnPowerUp += onPowerUp;
        battleField.OnAdded += onObjectAdded;
    }

    /// <summary>
    /// Mirrors subscribePowerUps handler for handler; one left out would be called twice per event
    /// after the next subscription.
    /// </summary>
    void unsubscribePowerUps()
    {
        powerUpItemsSpawner.OnCreated -= onAddBattleObj;
        powerUpItemsSpawner.OnPowerUp -= onPowerUp;
        battleField.OnAdded -= onObjectAdded;
    }

    /// <summary>For the end of a run, however it ends.</summary>
    void stopPowerUps()
    {
        stopFireBreath();
        powerUpItemsSpawner.OnGameOver();
        rewardBoxSpawner.OnGameOver();
    }

    /// <summary>Puts the fire out before its time, roar and all, and leaves the aim line as it is.</summary>
    void stopFireBreath()
    {
        activePowerUpTimer.Remove(PowerUp.Type.FIRE_BREATH);
        G.AudioPlayer.StopSound(C.AudioIds.Sound.FireBreath);
        gun.StopCurrentPowerUp();
    }

    void countDownPowerUps()
    {
        // Goes from the end, since RemoveAt shifts only later entries, and those have had their
        // turn.
        for (int i = activePowerUpTimer.Count - 1; i >= 0; i--)
        {
            var (type, left) = activePowerUpTimer.GetAt(i);
            activePowerUpTimer.SetAt(i, left -= Time.Delta);
            if (left > 0)
                continue;

            // Leaves the table before the effect ends. stopFireBreath also removes the fire's
            // entry, so in the other order RemoveAt would strike a neighbour or an index past the
            // end.
            activePowerUpTimer.RemoveAt(i);
            onPowerUpEnd(type);
        }
    }

    /// <summary>
    /// freezeWind acts on the field only when the wind starts or ends, so a block that joins in
    /// between is frozen here.
    /// </summary>
    void onObjectAdded(IBattleObject obj)
    {
        if (obj is Block block && activePowerUpTimer.ContainsKey(PowerUp.Type.FREEZE_WIND))
            battleField.UsePowerUpOnBlock(block, PowerUp.Type.FREEZE_WIND);
    }

    void onPowerUp(PowerUp item)
    {
        var type = item.PowerType;
        TrackingManager.PowerUp = type.ToString();
        if (activePowerUpTimer.ContainsKey(type))
        {
            // Renewed, not added up: an item of 8 seconds taken with 3 left gives 8, not 11. The
            // effect is already on, so its sound and quest reports are not repeated.
            activePowerUpTimer[type] = item.TimeLast;
            return;
        }

        switch (type)
        {
            // During a special attack no case matches, so the fire isn't lit and gets no timer.
            case PowerUp.Type.FIRE_BREATH when !isOnSpecialAttack:
                fireBreath(true, type);
                startTimer(item, C.AudioIds.Sound.FireBreath, TargetType.FireBreath, ConditionType.FireBreath);
                break;
            case PowerUp.Type.DOUBLE_THROW:
                doubleDirection(true);
                EventObsever.Instance.BroadcastEvent(GameEvent.GE_ACTIVE_DOUBLE_ITEM, true);
                startTimer(item, C.AudioIds.Sound.BackThrow, TargetType.DoubleThrow, ConditionType.DoubleThrow);
                break;
            case PowerUp.Type.FREEZE_WIND:
                freezeWind(true, type);
                startTimer(item, C.AudioIds.Sound.Freeze, TargetType.FreezeWind, ConditionType.FreezeWind);
                break;
        }
    }

    /// <summary>
    /// Survive quests are checked twice, once for boosters in general and once for this kind.
    /// </summary>
    void startTimer(PowerUp item, string sound, TargetType target, ConditionType condition)
    {
        G.AudioPlayer.PlaySound(sound);
        activePowerUpTimer[item.PowerType] = item.TimeLast;
        BoosterQuests.Triggered(target);
        surviveQuestController.CheckResetCountDownQuest(ConditionType.Booster);
        surviveQuestController.CheckResetCountDownQuest(condition);
    }

    void onPowerUpEnd(PowerUp.Type type)
    {
        // While the run is being lost, the name of the last power-up is kept for tracking.
        if (!isLosing)
            TrackingManager.PowerUp = TrackingManager.NotAvailable;

        switch (type)
        {
            case PowerUp.Type.FREEZE_WIND:
                freezeWind(false, type);
                break;
            case PowerUp.Type.DOUBLE_THROW:
                doubleDirection(false);
                break;
            case PowerUp.Type.FIRE_BREATH:
                fireBreath(false, type);
                break;
        }
    }

    void freezeWind(bool active, PowerUp.Type power)
    {
        battleField.UsePowerUp(active, power);
        // A thaw must not send waves into a run that is lost, or that stands waiting for a special attack.
        blockSpawnerHolder.SetActiveAll(!active && !isLosing && !upgradeGunSpawner.IsPrepareSpecialAttack);
        gun.PowerUpType = active ? power : PowerUp.Type.NORMAL;
    }

    void fireBreath(bool active, PowerUp.Type power)
    {
        if (active)
            gun.UsePowerUp(power);
        else
            stopFireBreath();
        // stopFireBreath leaves the aim line alone, so it is settled here: hidden while the fire
        // burns, and back afterwards only if neither a special attack nor a loss is under way.
        aimSupport.SetActive(!active && !isOnSpecialAttack && !isLosing);
    }
}
