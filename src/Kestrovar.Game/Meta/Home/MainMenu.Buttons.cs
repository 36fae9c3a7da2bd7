/*
 * Wires the menu's buttons to their screens and takes the wiring off again. OnShown calls
 * initListenerButton and OnHidden calls removeListenerButton, while the tutorials strip the wiring
 * to leave one button alive. Buttons go through wire, which clears the Play hint and reports the
 * tap before opening anything; a locked quest button is the exception.
 */
using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using static Kestrovar.Utils.TrackingManager.ButtonName;

namespace Kestrovar.Scenes;

// Where each button leads.
public sealed partial class MainMenu
{
    const float LockedAlpha = 0.75f;

    public required XButton PlayBt { get; init; }
    public required XButton DojoBt { get; init; }
    public required XButton ShopBt { get; init; }
    public required XButton QuestBt { get; init; }
    public required XButton LeaderboardBt { get; init; }
    public required XButton SettingBt { get; init; }
    public required XButton FeedbackBt { get; init; }
    public required GiftIcon GiftIcon { get; init; }
    public required QuestIcon QuestIcon { get; init; }

    /// <summary>
    /// Removing listeners and enabling both go through this list, so a button missing from it would
    /// stay pressable while the dojo tutorial runs.
    /// </summary>
    XButton[] ButtonsBesideDojo => [PlayBt, ShopBt, QuestBt, LeaderboardBt, SettingBt, FeedbackBt];

    /// <summary>
    /// Runs on every return to the menu and again when the dojo closes, so it first removes the old
    /// handlers; otherwise one press would open a screen twice.
    /// </summary>
    void initListenerButton()
    {
        removeListenerButton();
        wire(PlayBt, Home.Play, () => SceneManager.Scene(C.Scenes.Gameplay, clearAll: true));
        wire(DojoBt, Home.Dojo, openDojo);
        wire(ShopBt, Home.Shop, () => SceneManager.View(C.Scenes.Shop, fullScreen: true));
        wire(SettingBt, Home.Setting, () => SceneManager.View(C.Scenes.Setting));
        wire(FeedbackBt, Home.Feedback, openFeedback, countsAsInteraction: false);
        wire(LeaderboardBt, Home.Leaderboard, openLeaderboard);
        GiftIcon.Init();
        initQuestButton();
        QuestIcon.RegisterEvent();
    }

    /// <summary>
    /// Also called by unlockQuests once the flag is saved, hence the removal of listeners here: the
    /// handler that explains the lock must give way to the one that opens the list.
    /// </summary>
    void initQuestButton()
    {
        bool isUnlocked = TutorialFlag.IsDone(C.PlayerPrefKeys.QuestTutorial);
        QuestBt.Color = QuestBt.ColorIcon = Color.White.WithAlpha(isUnlocked ? 1 : LockedAlpha);
        QuestBt.RemoveAllListeners();
        if (isUnlocked)
        {
            // Not left to the tutorial: a player who is spared that would find the list empty.
            G.QuestService.InstanceFirstQuestList();
            wire(QuestBt, Home.Quest, openQuest);
        }
        else
        {
            QuestBt.OnClicked += _ => showQuestLock();
        }
        QuestIcon.Init();
    }

    void removeListenerButton()
    {
        DojoBt.RemoveAllListeners();
        foreach (var button in ButtonsBesideDojo)
            button.RemoveAllListeners();
        QuestIcon.UnregisterEvent();
    }

    void enableButtonsBesideDojo(bool enable)
    {
        foreach (var button in ButtonsBesideDojo)
            button.Enable = enable;
        // While the quest spotlight is up, its button stays off even when the others are switched
        // on.
        QuestBt.Enable &= !QuestTutorial.Active;
    }

    void wire(XButton button, string id, Action open, bool countsAsInteraction = true) => button.OnClicked += _ =>
    {
        hidePlayTutorial();
        if (countsAsInteraction)
            TrackingManager.TrackFirstInteraction(id);
        TrackingManager.TrackTapButton(id);
        open();
    };

    /// <summary>
    /// startDojoTutorial may have stripped all buttons but this one, so closing the dojo ends the
    /// tutorial and wires the whole menu anew.
    /// </summary>
    void openDojo() => SceneManager.View(C.Scenes.Dojo, fullScreen: true, data: new Dojo.SceneData
    {
        OnHidden = _ =>
        {
            endDojoTutorial();
            initListenerButton();
        },
    });

    void openQuest()
    {
        TrackingManager.SceneOpenQuest = "main_menu";
        SceneManager.View(C.Scenes.Quest, data: new Quest.Data { OnHidden = _ => QuestIcon.Init() });
    }

    static void openFeedback() => SceneManager.View(C.Scenes.Feedback, data: new Feedback.Data { RateValue = 0 });

    static void openLeaderboard()
    {
        if (G.GameCenterManager.IsAuthenticate)
            SceneManager.View(C.Scenes.Leaderboard);
        else
            Warning.Open("title_warning_remove_item_dojo", "warning_login_googleplay_services");
    }
}
