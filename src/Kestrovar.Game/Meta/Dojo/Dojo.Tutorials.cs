/*
 * Runs the dojo's lessons as a chain. initTutorialDojo locks the page down to one button and
 * listens to ItemInfo, whose report brings completeTutorialDojo. That saves the flag and starts a
 * coroutine, which either begins the next lesson or frees the page and hints at the close button.
 * After the katana lesson the special attack scene comes in between.
 */
using System.Collections;
using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Scenes;

// The one-time lessons on newly opened tabs. They follow one another, and each leaves a single button to press.
public sealed partial class Dojo
{
    const float SpecialAttackDelay = 0.5f;
    const float PauseBetweenTutorials = 1;
    const float CloseHintDelay = 1.5f;

    /// <summary>
    /// Makes OnKeyBack do nothing. It stays true through the pauses between lessons, until
    /// leavePlayerFree clears it.
    /// </summary>
    bool isTutorial;

    public required Node Tutorial { get; init; }
    public required XText TutorialText { get; init; }
    public required XSkeletonGraphic UpgradeHandTutorial { get; init; }
    public required XSkeletonGraphic EquipHandTutorial { get; init; }
    public required XSkeletonGraphic CloseHandTutorial { get; init; }
    public required Node EquipMask { get; init; }
    public required Node UpgradeMask { get; init; }
    public required Node TypeMask { get; init; }

    // The menu sends the player here by the same rule, so the two never disagree.
    static DojoLesson? checkTutorialDojo() => TutorialFlag.NextInDojo() is { } flag ? DojoLesson.Of(flag) : null;

    /// <summary>
    /// The tab comes first because it fills the shelf that is then searched. Without an ItemKey the
    /// shelf's own choice stands.
    /// </summary>
    void openOn(DojoLesson lesson)
    {
        openOn(lesson.Tab);
        if (lesson.ItemKey is not null)
            Items.SelectItemByID(Prefs.GetString(lesson.ItemKey));
    }

    void initTutorialDojo(DojoLesson lesson)
    {
        isTutorial = Tutorial.Active = true;
        TutorialText.Value = lesson.Words;
        CloseBt.Enable = false;
        ItemInfo.OnCompleteTutorial += completeTutorialDojo;
        ItemInfo.AllowsUpgrade = lesson.TeachesUpgrade;

        TrackingManager.TrackOpenScreen(lesson.ScreenId);
        // The lesson before may have left the carousel held, so it is released for the new
        // selection and held again by ActiveTutorial below.
        Items.Reset();
        openOn(lesson);
        ItemTypes.ActiveTutorial(lesson.Tab);
        Items.ActiveTutorial();

        UpgradeHandTutorial.Node.Active = UpgradeMask.Active = lesson.TeachesUpgrade;
        EquipHandTutorial.Node.Active = EquipMask.Active = !lesson.TeachesUpgrade;
        setHighlightTypeTutorial(ItemTypes.GetToggleByName(lesson.Tab));
        lesson.TrackStep(1);
    }

    void setHighlightTypeTutorial(Node tab)
    {
        // One mark serves all the tabs, so it moves to the tab of the current lesson.
        TypeMask.SetParent(tab);
        TypeMask.SiblingIndex = 0;
        TypeMask.Active = true;
    }

    void completeTutorialDojo(string flag)
    {
        // Each lesson subscribes anew; without this, a second lesson would be completed twice by
        // one press.
        ItemInfo.OnCompleteTutorial -= completeTutorialDojo;
        hideAllMask();
        // Saved before the coroutine runs, or checkTutorialDojo could hand out the same lesson
        // again.
        Prefs.SetInt(flag, TutorialFlag.Done);
        DojoLesson.Of(flag).TrackStep(2);
        Run(flag == C.PlayerPrefKeys.KatanaTutorial ? showSpecialAttackTutorial() : initRemainTutorial());
    }

    IEnumerator showSpecialAttackTutorial()
    {
        yield return Wait.RealSeconds(SpecialAttackDelay);
        SceneManager.View(C.Scenes.SpecialAttack, data: new SpecialAttack.Data
        {
            OnHidden = _ =>
            {
                // Step 3 belongs to the katana lesson: steps 1 and 2 are tracked at its start and
                // its completion.
                TrackingManager.TrackKatanaTutorialStep(3);
                Run(initRemainTutorial());
            },
        });
    }

    IEnumerator initRemainTutorial()
    {
        if (checkTutorialDojo() is not null)
            yield return Wait.RealSeconds(PauseBetweenTutorials);

        // Asked again, as the answer may have changed during the pause. With no lesson left there
        // is no pause, and the page is freed at once.
        if (checkTutorialDojo() is { } lesson)
        {
            initTutorialDojo(lesson);
            yield break;
        }

        leavePlayerFree();
        yield return showCloseDojoTutorial();
    }

    void leavePlayerFree()
    {
        isTutorial = false;
        CloseBt.Enable = ItemInfo.AllowsUpgrade = true;
        Items.Reset();
        ItemTypes.Init(null);
        hideAllMask();
    }

    /// <summary>
    /// Leaves isTutorial and the close button alone, so the player cannot leave between two
    /// lessons.
    /// </summary>
    void hideAllMask()
    {
        Tutorial.Active = EquipMask.Active = UpgradeMask.Active = TypeMask.Active = false;
        EquipHandTutorial.Node.Active = UpgradeHandTutorial.Node.Active = false;
    }

    IEnumerator showCloseDojoTutorial() => Wait.RealSeconds(CloseHintDelay).Then(() => CloseHandTutorial.Node.Active = true);

    void hideCloseDojoTutorial() => CloseHandTutorial.Node.Active = false;
}
