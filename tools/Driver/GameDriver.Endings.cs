using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;
using Kestrovar.Scenes.Popup;

namespace Kestrovar.Driver;

// Losing, pausing and resuming a run.
public partial class GameDriver
{
    /// <summary>Lets a tough block walk into the ninja. On return it has only just begun to pounce.</summary>
    public Block Lose()
    {
        var killer = PlaceBlock(new(-0.8f, 1.05f), health: 99, walks: true);
        Until(() => Field.Gun.IsDead);
        return killer;
    }

    /// <summary>Awaits the offer of one more chance, and clicks beside it to bring up all its buttons.</summary>
    public OneMoreChance AwaitOffer()
    {
        var offer = AwaitScreen<OneMoreChance>(C.Scenes.OMCPopup);
        Click(new Vector2(0, -11));
        return offer;
    }

    /// <summary>Loses, and declines the offer.</summary>
    public void GiveIn()
    {
        Lose();
        Click(AwaitOffer().CloseBtn);
    }

    /// <summary>Closes the advert and takes the prizes, if there are any, and waits until the popup's buttons answer.</summary>
    public GameOver AwaitGameOver()
    {
        Until(() => Runtime.IsHeld || OpenScreens.Contains(C.Scenes.OverPopup));
        if (Runtime.IsHeld)
            CloseAdvert();
        Until(() =>
        {
            if (TopScreen == C.Scenes.RewardMilestone)
                Click(Vector2.Zero);
            return TopScreen == C.Scenes.OverPopup && The<GameOver>().ButtonGroup.Opacity >= 1;
        }, 120, "the game-over popup shows its buttons");
        Step(2);
        return The<GameOver>();
    }

    public Pause OpenPause()
    {
        Click(Field.PauseBt);
        return AwaitScreen<Pause>(C.Scenes.Pause);
    }

    /// <summary>Awaits a yes/no question and says yes.</summary>
    public void Confirm() => Click(AwaitScreen<YesNo>(C.Scenes.YesNo).YesBtn);

    /// <summary>Closes the window, starts again and accepts the saved run. On return it has just been rebuilt.</summary>
    public GameplayController QuitAndResume()
    {
        Relaunch();
        Confirm();
        Until(() => All<GameplayController>().Any(run => run.State != GameplayController.GameState.None));
        return The<GameplayController>();
    }
}
