/*
 * Shows the quests of a paused run, switches sound and music, and passes the player's choice to
 * the opener through three callbacks. OnActive fills the view and connects the toggles, OnShown
 * connects the buttons, and OnHidden disconnects them and forgets the callbacks. The resume button
 * and the back key share close, while help and control go through openHinted to a screen of their
 * own.
 */
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using Tap = Kestrovar.Utils.TrackingManager.ButtonName.Pause;

namespace Kestrovar.Scenes.Popup;

/// <summary>The popup of a paused run. It closes itself on resume; after restart and home that is left to its opener.</summary>
public sealed class Pause : Controller
{
    /// <summary>Until it is shown the opener has not set its actions, and closing would leave the run frozen.</summary>
    bool _takesInput;

    public required XButton ResumeBtn { get; init; }
    public required XButton HomeBtn { get; init; }
    public required XButton ReplayBtn { get; init; }
    public required XButton HelpBtn { get; init; }
    public required XButton ControlBtn { get; init; }
    public required XToggle SoundBtn { get; init; }
    public required XToggle MusicBtn { get; init; }
    public required PassionTutIcon HelpIcon { get; init; }
    public required PassionTutIcon ControllerIcon { get; init; }
    public required QuestItemInPauseList QuestItemInPauseList { get; init; }

    public Action? OnResume { get; set; }
    public Action? OnReplay { get; set; }
    public Action? OnReturnHome { get; set; }

    public override string SceneName() => C.Scenes.Pause;

    public override void OnActive(ZZ.Data? data)
    {
        // Opening the popup counts as seeing the new quests. The flag is written only when it is
        // set, which spares a write on other openings.
        if (Prefs.GetInt(C.PlayerPrefKeys.NewQuest) == 1)
            Prefs.SetInt(C.PlayerPrefKeys.NewQuest, 0);
        QuestItemInPauseList.Data = G.ProfileService.GetAllQuestID();

        SoundBtn.IsOn = G.AudioPlayer.IsEnableSound;
        MusicBtn.IsOn = G.AudioPlayer.IsEnableMusic;
        // Connected after IsOn has its value, so that filling in the current setting cannot be
        // taken for a tap and tracked.
        SoundBtn.OnChange += soundBtnClick;
        MusicBtn.OnChange += musicBtnClick;
        HelpIcon.Init();
        ControllerIcon.Init();
    }

    public override void OnShown()
    {
        _takesInput = true;
        ResumeBtn.OnClicked += _ => resumeBtnClick();
        HomeBtn.OnClicked += _ => homeBtnClick();
        ReplayBtn.OnClicked += _ => replayBtnClick();
        HelpBtn.OnClicked += _ => helpBtnClick();
        ControlBtn.OnClicked += _ => controlBtnClick();
        G.AdsService.ShowBanner();
    }

    public override void OnHidden()
    {
        stopTakingInput();
        QuestItemInPauseList.RemoveAllItems();
        SoundBtn.RemoveAllListeners();
        MusicBtn.RemoveAllListeners();
        // The next opener must set its own actions; a stale one would act on a run that may be
        // over.
        OnResume = OnReplay = OnReturnHome = null;
        G.AdsService.HideBanner();
    }

    public override void OnKeyBack()
    {
        if (_takesInput)
            close();
    }

    static void soundBtnClick(bool isOn)
    {
        TrackingManager.TrackTapButton(Tap.Sound);
        G.AudioPlayer.IsEnableSound = isOn;
    }

    static void musicBtnClick(bool isOn)
    {
        TrackingManager.TrackTapButton(Tap.Music);
        G.AudioPlayer.IsEnableMusic = isOn;
    }

    /// <summary>
    /// The key is stored before Init because Init reads it back to decide on the badge; the other
    /// way round the badge would stay lit until the next opening.
    /// </summary>
    static void openHinted(string screen, string seenKey, PassionTutIcon hint)
    {
        Prefs.SetInt(seenKey, 1);
        hint.Init();
        SceneManager.View(screen);
    }

    void resumeBtnClick()
    {
        TrackingManager.TrackTapButton(Tap.Resume);
        close();
    }

    void homeBtnClick()
    {
        TrackingManager.TrackTapButton(Tap.Home);
        OnReturnHome?.Invoke();
    }

    void replayBtnClick()
    {
        TrackingManager.TrackTapButton(Tap.Restart);
        OnReplay?.Invoke();
    }

    void helpBtnClick()
    {
        TrackingManager.TrackTapButton(Tap.Help);
        openHinted(C.Scenes.HowTo, C.PlayerPrefKeys.HelpTutorial, HelpIcon);
    }

    void controlBtnClick()
    {
        TrackingManager.TrackChangeControl(Tap.Control);
        openHinted(C.Scenes.ChooseController, C.PlayerPrefKeys.ControllerTutorial, ControllerIcon);
    }

    void close()
    {
        // Input stops before anything else, so a second press while the popup is closing cannot
        // resume the run twice.
        stopTakingInput();
        OnResume?.Invoke();
        CloseSelf();
    }

    /// <summary>
    /// Called from close and again from OnHidden, which does no harm as it only clears. The sound
    /// and music toggles are not in the list and work until OnHidden.
    /// </summary>
    void stopTakingInput()
    {
        _takesInput = false;
        foreach (var button in (XButton[])[ResumeBtn, HomeBtn, ReplayBtn, HelpBtn, ControlBtn])
            button.RemoveAllListeners();
    }

    /// <summary>The two callbacks and nothing more.</summary>
    public sealed class Data : ZZ.Data;
}
