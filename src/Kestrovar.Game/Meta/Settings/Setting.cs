/*
 * Connects the settings popup to the audio player and to the screens it leads to. OnActive
 * attaches the handlers and then sets both switches from the audio player, which holds the real
 * state; a flipped switch writes straight back to it. The other buttons record the tap and open
 * their screen or close this one. OnHidden detaches all handlers, so that the next opening starts
 * afresh.
 */
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using Ids = Kestrovar.Utils.TrackingManager.ButtonName.Setting;

namespace Kestrovar.Scenes.Popup;

/// <summary>The sound and music switches, and the way to the controls, the help, the story and the feedback form.</summary>
public sealed class Setting : Controller
{
    public required XToggle SoundBtn { get; init; }
    public required XToggle MusicBtn { get; init; }
    public required XButton CloseBtn { get; init; }
    public required XButton HelpBtn { get; init; }
    public required XButton StoryBtn { get; init; }
    public required XButton FeedbackBtn { get; init; }
    public required XButton ControlBtn { get; init; }

    public override string SceneName() => C.Scenes.Setting;

    public override void OnActive(ZZ.Data? data)
    {
        SoundBtn.OnChange += switchSound;
        MusicBtn.OnChange += switchMusic;
        ControlBtn.OnClicked += _ => openControl();
        HelpBtn.OnClicked += _ => openHelp();
        StoryBtn.OnClicked += _ => openStory();
        FeedbackBtn.OnClicked += _ => openFeedback();
        CloseBtn.OnClicked += _ => close();

        // Before the scroll unrolls, so that no switch is seen to flip by itself.
        SoundBtn.IsOn = G.AudioPlayer.IsEnableSound;
        // Like the sound switch, this one is set from the audio player on each opening, so a
        // change made elsewhere in the meantime shows too.
        MusicBtn.IsOn = G.AudioPlayer.IsEnableMusic;
    }

    /// <summary>
    /// Covers the ordinary opening of the popup; the return from the story is handled in openStory.
    /// </summary>
    public override void OnShown() => G.AudioPlayer.ResumeLoopBackgroundMusic();

    /// <summary>
    /// The button handlers are lambdas that no field keeps, so all listeners are cleared at once.
    /// If they stayed, a second opening would run each handler twice for one press.
    /// </summary>
    public override void OnHidden()
    {
        SoundBtn.RemoveAllListeners();
        MusicBtn.RemoveAllListeners();
        // A button that gains a handler in OnActive has to be added to this list as well.
        foreach (var button in new[] { ControlBtn, HelpBtn, StoryBtn, FeedbackBtn, CloseBtn })
            button.RemoveAllListeners();
    }

    /// <summary>
    /// Records the tap, then stores the choice in the audio player, where OnActive reads it next
    /// time.
    /// </summary>
    static void switchSound(bool isOn)
    {
        TrackingManager.TrackTapButton(Ids.Sound);
        G.AudioPlayer.IsEnableSound = isOn;
    }

    static void switchMusic(bool isOn)
    {
        TrackingManager.TrackTapButton(Ids.Music);
        G.AudioPlayer.IsEnableMusic = isOn;
    }

    static void openControl()
    {
        TrackingManager.TrackChangeControl(Ids.Control);
        SceneManager.View(C.Scenes.ChooseController);
    }

    static void openHelp()
    {
        TrackingManager.TrackTapButton(Ids.Help);
        SceneManager.View(C.Scenes.HowTo);
    }

    /// <summary>
    /// Pauses the music before the story opens and resumes it from the story's own OnHidden
    /// callback, so the two calls must stay paired. Without the callback the settings would stay
    /// silent, as their OnShown does not run again.
    /// </summary>
    static void openStory()
    {
        G.AudioPlayer.PauseLoopBackgroundMusic();
        TrackingManager.TrackTapButton(Ids.Story);
        // The settings stay open under the story, so they are not shown again when it ends.
        SceneManager.View(C.Scenes.Story, hasAnimation: false, data: new Story.Data
        {
            OnHidden = _ => G.AudioPlayer.ResumeLoopBackgroundMusic(),
        });
    }

    /// <summary>
    /// Rating opens the same form with the 1 to 3 stars that the player gave. Here no stars were
    /// asked for, so the value is 0, and no OnClose is passed because nothing waits for the form to
    /// end.
    /// </summary>
    static void openFeedback()
    {
        TrackingManager.TrackTapButton(Ids.Feedback);
        SceneManager.View(C.Scenes.Feedback, data: new Feedback.Data { RateValue = 0 });
    }

    void close()
    {
        TrackingManager.TrackTapButton(Ids.Close);
        CloseSelf();
    }
}
