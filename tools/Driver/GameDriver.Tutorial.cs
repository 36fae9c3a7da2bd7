using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;

namespace Kestrovar.Driver;

// Playing the tutorial as its texts ask.
public partial class GameDriver
{
    public int TutorialStep => The<Tutorial>().CurrentStep;

    /// <summary>A new game, played up to the tutorial's first step.</summary>
    public static GameDriver StartTutorial(Player? player = null)
    {
        var game = StartGame(player ?? Player.Beginner);
        game.AwaitScreen(C.Scenes.Tutorial);
        game.Until(() => game.TutorialStep == 1);
        return game;
    }

    /// <summary>Aims at whatever the tutorial marks, with the mouse unless told how, until a step has begun.</summary>
    public void FollowTutorial(int toStep, Action<Vector2>? aim = null) => Until(() =>
    {
        if (TutorialStep < toStep && NearestTarget() is { } target)
            (aim ?? AimAt)(target);
        return TutorialStep >= toStep;
    }, seconds: 60, $"the tutorial is at step {toStep}");

    /// <summary>Clicks through the reward popup, which must be open or about to open, until it is gone.</summary>
    public void CollectPrizes()
    {
        AwaitScreen(C.Scenes.RewardMilestone);
        Until(() =>
        {
            if (Shows("Click to collect"))
                Click(Vector2.Zero);
            return !OpenScreens.Contains(C.Scenes.RewardMilestone);
        }, seconds: 60, "every prize is collected");
    }

    /// <summary>Where the tutorial's mark is, or else the block nearest to the ninja.</summary>
    public Vector2? NearestTarget() =>
        (All<TutorialAnimator>().FirstOrDefault()?.Target ?? All<Block>().MinBy(block => block.Node.Position.Length())?.Node)?.Position;
}
