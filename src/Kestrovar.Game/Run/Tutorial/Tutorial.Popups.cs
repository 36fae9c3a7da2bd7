using System.Collections;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

// Pause, loss and a new enemy, as in a real run but with no question, advert or report.
public sealed partial class Tutorial
{
    const float AfterUnlockSeconds = 1;

    int _gameoverTimeScalerId;
    int _unlockTimeScalerId;

    protected override void onPauseReplay()
    {
        endPause();
        resetGame(startOver: false);
        SceneManager.Close(sceneName: C.Scenes.Pause);
    }

    protected override void onPauseHome()
    {
        endPause();
        stopActing();
        showMainMenu();
    }

    /// <summary>Waits on game time, which a new enemy's introduction holds.</summary>
    protected override IEnumerator showOneMoreChance(float delay, Action? callback = null)
    {
        yield return Wait.Seconds(delay);
        yield return base.showOneMoreChance(0, callback);
    }

    /// <summary>The spawners come on, so that there is food for the lesson after one more chance has swept it away.</summary>
    protected override void resume()
    {
        base.resume();
        upgradeGunSpawner.SetActive(true);
        blockSpawnerHolder.SetActiveAll(true);
        resumeThrowing();
    }

    protected override void onGameover()
    {
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.GameOver);
        base.onGameover();
    }

    protected override void showGameOver()
    {
        var data = result();
        data.OnShown = screen =>
        {
            _gameoverTimeScalerId = TimeScaler.Register(0);
            var popup = (GameOver)screen;
            popup.OnReturnHome = releaseTime;
            popup.OnReplay = () =>
            {
                releaseTime();
                resetGame(startOver: true);
                G.AdsService.HideBanner();
            };
        };
        SceneManager.View(C.Scenes.OverPopup, data: data);
    }

    protected override void announceEnemy(int blockType) => thisRun.Run(showUnlockPopup(
        blockType,
        shown: () => _unlockTimeScalerId = TimeScaler.Register(0),
        hidden: () =>
        {
            if (IsLive)
                Run(waitToResumeUnlockEnemy());
        }));

    protected override void releaseTime()
    {
        base.releaseTime();
        TimeScaler.Unregister(ref _gameoverTimeScalerId);
        TimeScaler.Unregister(ref _unlockTimeScalerId);
    }

    void pauseBtnClick() => openPause();

    IEnumerator waitToResumeUnlockEnemy() =>
        Wait.RealSeconds(AfterUnlockSeconds).Then(() => TimeScaler.Unregister(ref _unlockTimeScalerId));
}
