using System.Collections;
using Kestrovar.Scenes.Popup;

namespace Kestrovar.Scenes;

// The end of a run: everything stops and stays where it is, the ninja falls over, and the game-over popup opens.
public abstract partial class RunController
{
    const float FallSeconds = 1;

    protected virtual void onGameover()
    {
        stopActing();
        unsubscribe();
        battleField.OnGameOver();
        score.OnGameOver();
        energyBar.OnGameOver();
        blockCombine.OnGameOver();
        joystick.SetEnable(false);
    }

    /// <summary>Outlives the run, so it runs on the screen itself.</summary>
    protected virtual IEnumerator showOverPopup()
    {
        yield return knockOut();
        showGameOver();
    }

    protected IEnumerator knockOut()
    {
        gun.DoAnimation(true);
        gun.GameOver();
        yield return Wait.Seconds(FallSeconds);
    }

    protected abstract void showGameOver();

    /// <summary>What the game-over popup shows of the run. The caller adds its callbacks.</summary>
    protected GameOver.Data result() => new()
    {
        Score = score.Current,
        Gold = coinCollector.Current,
        IsBreakBestScore = score.IsBreakBestScore,
        HasUnlockedNewEnemy = hasUnlockNewEnemy,
    };

    void fallOver(Node? inFrontOf)
    {
        gun.Forward(inFrontOf);
        Run(showOverPopup());
    }
}
