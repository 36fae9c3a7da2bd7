using System.Collections;
using Kestrovar.Data;
using Kestrovar.Gameplay.Components;
using Kestrovar.Utils;
using static Kestrovar.C.GameConfig.Outfit;
using static Kestrovar.Gameplay.Components.SpecialAttackController.Type;

namespace Kestrovar.Scenes;

// The turn of a special attack: a full bar stops the field, the first gesture sets it going again, an empty bar ends the turn.
public sealed partial class GameplayController
{
    static readonly Wait LeadInOrOut = Wait.Seconds(C.GameConfig.SASystemConfig.PauseTime);

    /// <summary>From the moment the ninja draws his katana until the bar is empty.</summary>
    bool isOnSpecialAttack;

    /// <summary>The turn's first gesture has been made.</summary>
    bool isStartSpecialAttack { get; set; }

    SpecialAttackController specialAttackController => Wiring.SpecialAttackController;
    SpecialAttackOverlay specialAttackOverlay => Wiring.SpecialAttackOverlay;

    protected override SpecialAttackController.Type getSpecialAttackType() => G.ProfileService.GetCurrentKatana().Id switch
    {
        "ktn002" => KATANA_ADVANCED,
        "ktn003" => LIGHTING_1,
        "ktn004" => LIGHTING_2,
        "ktn005" => WIND_1,
        "ktn006" => WIND_2,
        _ => KATANA_BASIC,
    };

    void initSpecialAttack()
    {
        specialAttackController.Init(getSpecialAttackType());
        specialAttackOverlay.Init(getSpecialAttackType());
    }

    /// <summary>Two outfits have a rope of their own, and the circling gesture and its hand go by the rope.</summary>
    void fitEnergyCircle()
    {
        if (gun.Wears(Outfit.Type.OUTFIT_1))
            energyCircle.Init(Outfit1.RopeCircleSize, Outfit1.EnergyReceive, Outfit1.EnergyScale);
        else if (gun.Wears(Outfit.Type.OUTFIT_2))
            energyCircle.Init(Outfit2.RopeCircleSize, Outfit2.EnergyReceive, Outfit2.EnergyScale);

        inputController.UpdateCircleRadius(energyCircle.GetRadiusSize());
        specialAttackOverlay.AnimScale = energyCircle.GetRadiusSize() / C.GameConfig.SASystemConfig.DefaultRopeCircleSize;
    }

    void subscribeSpecialAttack()
    {
        energyBar.OnMaxEnergy += onMaxEnergy;
        energyBar.OnFinishCooldown += onFinishCooldown;
        specialAttackController.OnStartAttack += onStartAttack;
        specialAttackController.OnActiveAttack += onActiveAttack;
        specialAttackOverlay.OnOKClicked += onSpecialAttackOverlayOKClicked;
    }

    void unsubscribeSpecialAttack()
    {
        energyBar.OnMaxEnergy -= onMaxEnergy;
        energyBar.OnFinishCooldown -= onFinishCooldown;
        specialAttackController.OnStartAttack -= onStartAttack;
        specialAttackController.OnActiveAttack -= onActiveAttack;
        specialAttackOverlay.OnOKClicked -= onSpecialAttackOverlayOKClicked;
    }

    /// <summary>For the end of a run, however it ends.</summary>
    void endSpecialAttack()
    {
        isOnSpecialAttack = isStartSpecialAttack = upgradeGunSpawner.IsPrepareSpecialAttack = false;
        specialAttackController.OnDoubleTap -= prepareSA;
        specialAttackController.OnGameOver();
        specialAttackOverlay.Hide();
        energyBar.OnGameOver();
    }

    void onMaxEnergy()
    {
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.MaxEnergy);
        if (getSpecialAttackType() != KATANA_ADVANCED)
        {
            prepareSA();
            return;
        }

        specialAttackOverlay.Show(0);
        specialAttackController.OnDoubleTap += prepareSA;
    }

    void prepareSA()
    {
        specialAttackController.OnDoubleTap -= prepareSA;
        // Already now: a shuriken still in flight may hit a fire item during the lead-in, or the player may pause in it.
        (isOnSpecialAttack, isStartSpecialAttack) = (true, false);
        battleField.UseSpecialAttack(true);
        gun.SetEnable(false);
        stopFireBreath();
        letFieldRun(false);
        specialAttackOverlay.Show(1);
        aimSupport.SetActive(false);
        joystick.Hide();
        G.QuestService.Report(ActionType.Trigger, TargetType.SpecicalAttack);
        surviveQuestController.CheckResetCountDownQuest(ConditionType.SpecicalAttack);
        thisRun.Run(waitToStartSA());
    }

    IEnumerator waitToStartSA()
    {
        upgradeGunSpawner.IsPrepareSpecialAttack = true;
        gun.PrepareSpecialAttack();
        yield return LeadInOrOut;

        TrackingManager.SpecialSkill = getSpecialAttackType() switch
        {
            LIGHTING_2 => "JIZO",
            WIND_1 => "TENGU",
            var type => type.ToString(),
        };
        if (!specialAttackOverlay.IsFirstTime)
            specialAttackController.ReadyToAttack = true;
    }

    void onSpecialAttackOverlayOKClicked() => specialAttackController.ReadyToAttack = true;

    void onStartAttack()
    {
        // Every swipe reports a start, but only the first has a field to set going.
        if (isStartSpecialAttack)
            return;

        upgradeGunSpawner.IsPrepareSpecialAttack = false;
        Sdks.Current.CrashReporter.LeaveBreadcrumb("GamePlay onStartAttack");
        isStartSpecialAttack = true;
        energyBar.UseSpecialAttack();
        coinCollector.UseSpecialAttack(true);
        specialAttackOverlay.OnStart();
        thisRun.Run(unlessLosing(() => letFieldRun(true)));
    }

    void onActiveAttack(bool active) => gun.UseSpecialAttack(getSpecialAttackType(), active);

    void onFinishCooldown()
    {
        specialAttackOverlay.Hide();
        specialAttackController.ReadyToAttack = false;
        isOnSpecialAttack = isStartSpecialAttack = false;
        gun.CancelSpecialAttack();
        joystick.Show();
        coinCollector.UseSpecialAttack(false);
        battleField.UseSpecialAttack(false);
        letFieldRun(false);
        if (!isLosing)
            TrackingManager.SpecialSkill = TrackingManager.NotAvailable;
        thisRun.Run(waitToResume());
    }

    IEnumerator waitToResume()
    {
        yield return LeadInOrOut;
        yield return unlessLosing(() =>
        {
            letFieldRun(true);
            gun.SetEnable(true);
            aimSupport.SetActive(!activePowerUpTimer.ContainsKey(Gameplay.Components.PowerUp.Type.FIRE_BREATH));
        });
    }

    /// <summary>While a block sits on the ninja nothing may start moving; it waits for his one more chance.</summary>
    IEnumerator unlessLosing(Action resume)
    {
        while (isLosing)
            yield return null;
        resume();
    }

    void letFieldRun(bool active)
    {
        battleField.SetActiveAll(active, ActivePriority.SpecialAttack);
        blockSpawnerHolder.SetActiveAll(active);
        powerUpItemsSpawner.SetActive(active);
    }
}
