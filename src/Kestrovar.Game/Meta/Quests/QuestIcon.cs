/*
 * Chooses the badge for the Quest button. Init works it out from the tutorial flag and the state
 * of each active quest; between RegisterEvent and UnregisterEvent, GE_UPDATE_ICON can also set it
 * directly.
 */
using Kestrovar.Profile;
using Kestrovar.Velmor.EventSystem;

namespace Kestrovar.UI;

/// <summary>The badge on the menu's Quest button, which shows the most pressing news about the quests.</summary>
public sealed class QuestIcon(XSkeletonGraphic skeletonAnimation) : BadgeIcon(skeletonAnimation)
{
    public void Init()
    {
        if (!TutorialFlag.IsDone(C.PlayerPrefKeys.QuestTutorial))
        {
            updateIcon(Locked);
            return;
        }

        var states = G.ProfileService.GetAllQuestID().ConvertAll(stateOf);
        // The array is the order of urgency: with quests in Waiting, Nothing and Gift, the badge
        // shows Gift.
        updateIcon(new[] { Gift, Available, Waiting }.FirstOrDefault(states.Contains, Nothing));
    }

    public void PlayAnimUnlockQuest() => _skeletonAnimation.AnimationName = "lockfeature_unlock";

    public void RegisterEvent() => EventObsever.Instance.RegisterEvent<string>(GameEvent.GE_UPDATE_ICON, updateIcon);

    public void UnregisterEvent() => EventObsever.Instance.UnregisterEvent<string>(GameEvent.GE_UPDATE_ICON, updateIcon);

    static string stateOf(string id)
    {
        var player = G.ProfileService;
        int progress = player.GetProgressScoreByID(id);
        // Asked first, so that a claimed quest is not offered as a gift again on account of its
        // progress.
        if (player.IsClaimedQuestByID(id))
            return Waiting;
        // For an id without quest data the target is null, the comparison is false, and the quest
        // never counts as a gift.
        if (progress >= G.QuestService.GetQuestDataByID(id)?.TargetScore[player.GetLevelQuestByID(id)])
            return Gift;
        return progress == 0 && Prefs.GetInt(C.PlayerPrefKeys.NewQuest) == 1 ? Available : Nothing;
    }
}
