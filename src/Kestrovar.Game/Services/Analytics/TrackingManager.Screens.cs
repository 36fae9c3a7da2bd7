/*
 * Reports screens opened, buttons pressed, ratings and feedback results. Screen views can come
 * from a direct call to TrackOpenScreen or from onOpenScene, which Init subscribes to the
 * controller's open event and which turns the scene name into a screen id.
 */
using Kestrovar.Scenes.Popup;
using Kestrovar.ZZ;

namespace Kestrovar.Utils;

// What the player looks at and presses.
public static partial class TrackingManager
{
    const string UnknownScreen = "unknown";

    public static void TrackOpenScreen(string scrName) => send(EventName.ScreenView, (EventParam.ScreenId, scrName));

    public static void TrackFirstInteraction(string btName)
    {
        // The claim saves its flag before the event is sent, so later presses send nothing from
        // here.
        if (claimFirstTime(C.PlayerPrefKeys.FirstInteraction))
            send(EventName.FirstInteraction, (EventParam.ButtonId, btName));
    }

    public static void TrackTapButton(string btName) => send(EventName.ButtonTap, (EventParam.ButtonId, btName));

    public static void TrackChangeControl(string btName) => TrackTapButton(btName);

    public static void TrackTapButtonDojo(string btName, string name) =>
        send(EventName.ButtonTap, (EventParam.ButtonId, btName), (EventParam.ItemName, makeStandardString(name)));

    public static void TrackRating(int stars) => send(EventName.Rating, (EventParam.Rate, stars));

    public static void TrackSendFeedbackSuccess() => send(EventName.SendFeedbackSuccess);

    public static void TrackSendFeedbackFail() => send(EventName.SendFeedbackFail);

    static void onOpenScene(Controller controller)
    {
        // A YesNo popup with a screen name of its own is reported under that name; with a null or
        // empty one it falls back to its scene's id, "scr_soft_permission".
        var id = controller is YesNo { ScreenName: { Length: > 0 } own } ? own : convertScreenName(controller.SceneName());
        // A scene without an entry in convertScreenName is left out of the reports, so a new scene
        // needs a case there to be counted.
        if (id != UnknownScreen)
            TrackOpenScreen(id);
    }

    static string convertScreenName(string sceneName) => sceneName switch
    {
        C.Scenes.Feedback => "scr_feedback",
        C.Scenes.Gameplay => "scr_action_phase",
        C.Scenes.MainMenu => "scr_home",
        C.Scenes.OMCPopup => "scr_omc",
        C.Scenes.OverPopup => "scr_game_over",
        C.Scenes.Pause => "scr_pause",
        C.Scenes.Rating => "scr_rating",
        C.Scenes.Setting => "scr_setting",
        C.Scenes.Shop => "scr_shop",
        C.Scenes.YesNo => "scr_soft_permission",
        C.Scenes.UnlockEnemy => "scr_unlock_enemy",
        C.Scenes.Tutorial => "scr_tutorial",
        C.Scenes.HowTo => "scr_howto",
        C.Scenes.Leaderboard => "scr_leader_board",
        C.Scenes.Quest => "scr_quest",
        _ => UnknownScreen,
    };
}
