/*
 * Opens the pause menu and carries out its two ways of giving up, each after a yes-or-no popup.
 * restart resets the run in place, while goHome clears it and goes to the main menu. Both close
 * the books through giveUp and offer an interstitial, whose continuation runs at once when no
 * advert is loaded.
 */
using Kestrovar.Scenes.Popup;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using static Kestrovar.Utils.TrackingManager.AdsAction;

namespace Kestrovar.Scenes;

// Pausing a real run, and giving it up for a new one or for the menu.
public sealed partial class GameplayController
{
    public required PassionTutIcon PassionIcon { private get; init; }

    public override void OnKeyBack() => showPauseMenu();

    protected override void onPauseReplay() => showWarningPopup();

    protected override void onPauseHome() => showWarningReturnHomePopup();

    void showPauseMenu()
    {
        if (!canPause || State != GameState.Play)
            return;

        TrackingManager.TrackTapButton(TrackingManager.ButtonName.Gameplay.Pause);
        openPause(onHidden: _ => PassionIcon.Init());
    }

    void showWarningPopup() =>
        YesNo.Open("warning_restart_title", "warning_restart_content", restart, screenName: "warning_restart_exit");

    void showWarningReturnHomePopup() =>
        YesNo.Open("warning_return_home_title", "warning_return_home_content", goHome, screenName: "warning_return_home");

    void restart()
    {
        // With an advert up, the reset below happens behind it and endPause waits for the close;
        // without one, endPause runs before the books are closed.
        offerInterstitial(Interstitial.TapReplayPause, then: endPause);
        giveUp();
        resetGame(startOver: false);
        SceneManager.Close(sceneName: C.Scenes.Pause);
    }

    void goHome()
    {
        // Dropped first, so that no save through it can write down a half-cleared run.
        G.GameDataService.OnSaving = null;
        unsubscribe();
        clearGame();
        endPause();
        giveUp();
        offerInterstitial(Interstitial.TapHomePause, then: () =>
            SceneManager.Scene(C.Scenes.MainMenu, clearAll: true, new MainMenu.MainMenuData { NeedClearGameData = true }));
    }

    void giveUp()
    {
        TrackingManager.KillerName = TrackingManager.NotAvailable;
        closeBooks();
    }
}
