/*
 * Reports how far the player has come through the tutorials and quests. Each menu tutorial step
 * goes through sendMenuTutorialStep, which sends the step and then checks whether the whole set is
 * finished. Quest endings go through sendQuestEnd, which adds figures from the profile service.
 */
using Kestrovar.Profile;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Utils;

// Tutorials and quests.
public static partial class TrackingManager
{
    public static void TrackTutorialStart() => send(EventName.TutorialStart);

    public static void TrackTutorialStep(int step) => send(EventName.TutorialStep, (EventParam.StepIndex, $"Step_{step}"));

    /// <summary>
    /// Step 2 is reported as "Upgrd_2"; the prefix keeps the menu tutorials apart under the one
    /// step event.
    /// </summary>
    public static void TrackUpgradePowerUpTutorialStep(int step) => sendMenuTutorialStep($"Upgrd_{step}");

    public static void TrackKatanaTutorialStep(int step) => sendMenuTutorialStep($"Equip_ktn_{step}");

    public static void TrackShurikenTutorialStep(int step) => sendMenuTutorialStep($"Equip_shu_{step}");

    public static void TrackCharacterTutorialStep(int step) => sendMenuTutorialStep($"Equip_msk_{step}");

    public static void TrackQuestTutorialStep(int step) => sendMenuTutorialStep($"Unlck_quest_{step}");

    /// <summary>Reports only when the four dojo tutorials and the quest tutorial are all done.</summary>
    public static void TrackTutorialComplete()
    {
        string[] tutorials = [KatanaTutorial, SurikenTutorial, CharacterTutorial, PowerUpTutorial, QuestTutorial];
        // Reads the saved flags, not the step just reported, so a caller must store Done before
        // reporting its last step if that report is to bring the completion event.
        if (tutorials.All(key => Prefs.GetInt(key) == TutorialFlag.Done))
            send(EventName.TutorialComplete);
    }

    /// <summary>The quest must still be active.</summary>
    public static void TrackQuestComplete(string questID) => sendQuestEnd(EventName.QuestComplete, questID);

    /// <summary>The quest must still be active.</summary>
    public static void TrackQuestSkip(string questID) => sendQuestEnd(EventName.QuestSkip, questID);

    public static void TrackQuestRewardClaim(string questID, int reward) =>
        send(EventName.QuestRewardClaim, (EventParam.QuestId, questID), (EventParam.CoinAmount, reward));

    static void sendMenuTutorialStep(string step)
    {
        send(EventName.TutorialStep, (EventParam.StepIndex, step));
        TrackTutorialComplete();
    }

    static void sendQuestEnd(string eventName, string questID)
    {
        // send makes the same check, but its arguments are worked out first; leaving here keeps
        // the profile service from being asked while analytics is off.
        if (!IsInitialized)
            return;
        send(eventName,
            (EventParam.QuestId, questID),
            (EventParam.DayAfterReceive, G.ProfileService.GetDayToCompleteQuest(questID)),
            (EventParam.GameAfterReceive, G.ProfileService.GetGameToCompleteQuest(questID)));
    }
}
