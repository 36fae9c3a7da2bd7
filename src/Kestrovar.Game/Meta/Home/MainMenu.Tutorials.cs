/*
 * Chooses what the menu points out, one thing at a time. initTutorial runs from OnShown and again
 * when the reward popup closes, and prefers the dojo, then the quests, then a delayed hand on
 * Play. The dojo and quest steps share spotlight, and endDojoTutorial resets the dojo's state
 * before the other paths go on.
 */
using System.Collections;
using Kestrovar.Profile;
using Kestrovar.UI;
using Kestrovar.Utils;

namespace Kestrovar.Scenes;

// What the menu points out: something new in the dojo, the quests, and the Play button.
public sealed partial class MainMenu
{
    const float QuestUnlockSeconds = 1;
    const float IdleHintDelay = 5;
    const float UnlockedHintDelay = 1.5f;
    const float QuestLockSeconds = 3;
    const float QuestLockFade = 0.5f;

    /// <summary>
    /// While set, OnKeyBack ignores the back key, so the player cannot leave the dojo step that
    /// way.
    /// </summary>
    bool isTutorial;
    bool isOpeningQuest;
    Routine? _playHint;

    public required XSkeletonGraphic DojoHandSkeleton { get; init; }
    public required XSkeletonGraphic PlayHandSkeleton { get; init; }
    public required Node MaskTutorial { get; init; }
    public required Node QuestTutorial { get; init; }
    public required Node QuestLock { get; init; }
    public required XText ScoreToUnlockQuest { get; init; }

    OpacityGroup cavnasQuestLock => QuestLock.Require<OpacityGroup>();

    /// <summary>
    /// Does nothing while a reward waits; the popup's OnHidden clears hasReward and calls this
    /// again.
    /// </summary>
    void initTutorial()
    {
        if (hasReward)
            return;

        if (TutorialFlag.NextInDojo() is not null)
            startDojoTutorial();
        else if (TutorialFlag.IsPending(C.PlayerPrefKeys.QuestTutorial))
            Run(unlockQuests());
        else
            leavePlayerFree();
    }

    void leavePlayerFree()
    {
        QuestTutorial.Active = false;
        endDojoTutorial();
        if (!TutorialFlag.Keys.All(TutorialFlag.IsDone))
            showPlayTutorial(IdleHintDelay);
    }

    void startDojoTutorial()
    {
        isTutorial = true;
        removeListenerButton();
        wire(DojoBt, TrackingManager.ButtonName.Home.Dojo, openDojo);
        enableButtonsBesideDojo(false);
        DojoHandSkeleton.Node.Active = true;
        spotlight(DojoBt, MaskTutorial);
    }

    /// <summary>
    /// Harmless when no dojo step was running, so the other paths call it without checking.
    /// </summary>
    void endDojoTutorial()
    {
        isTutorial = DojoHandSkeleton.Node.Active = MaskTutorial.Active = false;
        enableButtonsBesideDojo(true);
    }

    IEnumerator unlockQuests()
    {
        endDojoTutorial();
        spotlight(QuestBt, QuestTutorial);
        QuestIcon.PlayAnimUnlockQuest();
        // Set after endDojoTutorial, which has just enabled this button along with the rest.
        QuestBt.Enable = false;
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.LevelUp);
        yield return Wait.Seconds(QuestUnlockSeconds);

        // The flag has to be saved before initQuestButton, which reads it to choose between the
        // open and the locked button.
        Prefs.SetInt(C.PlayerPrefKeys.QuestTutorial, TutorialFlag.Done);
        initQuestButton();
        QuestBt.Enable = true;
        QuestTutorial.Active = false;
        TrackingManager.TrackQuestTutorialStep(1);
        showPlayTutorial(UnlockedHintDelay);
    }

    /// <summary>Darkens everything but one button.</summary>
    static void spotlight(XButton button, Node shade)
    {
        shade.Active = true;
        // The shade goes to the last place and then the button takes it, pushing the shade one
        // back: among 10 children they end at 8 and 9. Both must have the same parent for this to
        // work.
        int front = shade.Parent!.Children.Count - 1;
        shade.SiblingIndex = front;
        button.Node.SiblingIndex = front;
    }

    void showPlayTutorial(float delay)
    {
        hidePlayTutorial();
        _playHint = Run(Wait.RealSeconds(delay).Then(() => PlayHandSkeleton.Node.Active = true));
    }

    /// <summary>
    /// Covers both stages of the hint: a delay still running is stopped, and a hand already showing
    /// is hidden.
    /// </summary>
    void hidePlayTutorial()
    {
        _playHint?.Stop();
        PlayHandSkeleton.Node.Active = false;
    }

    void showQuestLock()
    {
        hidePlayTutorial();
        if (!isOpeningQuest)
            Run(explainQuestLock());
    }

    IEnumerator explainQuestLock()
    {
        QuestLock.Active = isOpeningQuest = true;
        cavnasQuestLock.Opacity = 0;
        cavnasQuestLock.FadeTo(1, QuestLockFade).Unscaled();
        yield return Wait.RealSeconds(QuestLockSeconds);
        QuestLock.Active = false;
        // The bubble is gone after 3 seconds, but the guard holds for another half second, so
        // presses in that time do not bring it back.
        yield return Wait.RealSeconds(QuestLockFade);
        isOpeningQuest = false;
    }
}
