/*
 * A quest that completes has its text queued and NoticeCompleteQuest called; each notice, once
 * hidden, calls it again, so the queue drains itself.
 */
using Kestrovar.Scenes.Popup;
using Kestrovar.Velmor.EventSystem;
using Kestrovar.ZZ;

namespace Kestrovar.Profile;

// Completed quests are announced one at a time, in the order of their completion.
public sealed partial class QuestService
{
    readonly Queue<string> _compeletNoice = new();

    // No notice is on screen.
    bool isCompleteNotice = true;

    void NoticeCompleteQuest()
    {
        // The flag is tested first, so a text stays queued while another notice is up.
        if (!isCompleteNotice || !_compeletNoice.TryDequeue(out var text))
            return;

        isCompleteNotice = false;
        var data = new NoticeCompleteQuest.NoticeData
        {
            Description = text,
            OnShown = _ => EventObsever.Instance.BroadcastEvent(GameEvent.GE_UPDATE_ICON, "gift"),
            OnDropped = () => isCompleteNotice = true,
            OnHidden = _ =>
            {
                // Set before the call below, which would otherwise return at once and leave the
                // next text waiting.
                isCompleteNotice = true;
                NoticeCompleteQuest();
            },
        };
        SceneManager.View(C.Scenes.NoticeCompleteQuest, fullScreen: false, hasAnimation: false, data, isBlurEffect: false);
    }
}
