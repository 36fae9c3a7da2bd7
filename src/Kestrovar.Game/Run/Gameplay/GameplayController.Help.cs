/*
 * Opens the help scroll over the first real run and holds game time at 0 until the player closes
 * it. The tutorial step is the once-only mark: showing the scroll sets it to the total, and the
 * check at the top then turns later calls away.
 */
using Kestrovar.UI;
using Kestrovar.Utils;

namespace Kestrovar.Scenes;

public sealed partial class GameplayController
{
    const float HelpRollSeconds = 0.5f;
    const int HelpShownStep = 10;

    int _helpTimeScalerId;

    public required Scroll HelpScroll { private get; init; }
    public required XButton HelpCloseBtn { private get; init; }

    /// <summary>The first run after the tutorial waits until the player has read what the tutorial left out.</summary>
    void showHelpOnFirstRun()
    {
        if (G.ProfileService.TutorialStep >= C.GameConfig.TotalTutorialSteps)
            return;

        G.ProfileService.AddNumGameStarted();
        HelpScroll.Init(HelpRollSeconds);
        HelpScroll.Show(null);
        _helpTimeScalerId = TimeScaler.Register(0);
        HelpCloseBtn.OnClicked += _ => closeHelpScroll();
        TrackingManager.TrackTutorialStep(HelpShownStep);
        G.ProfileService.SetTutorialStep(C.GameConfig.TotalTutorialSteps);
    }

    void closeHelpScroll()
    {
        // An id of 0 means that no stop is held, so there is nothing to close or release.
        if (_helpTimeScalerId == 0)
            return;

        HelpScroll.Hide();
        TimeScaler.Unregister(ref _helpTimeScalerId);
    }
}
