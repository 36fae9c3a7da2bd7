/*
 * Supplies the texts that tell one button from another, as constants without state or order of
 * calls. No two buttons share a text, so the id alone says which one is meant. A class or constant
 * can be renamed without changing the id, but a changed text is a new id to whatever compares it
 * with earlier ones. Constants are copied into the assemblies that use them, so those must be
 * rebuilt after a change.
 */
namespace Kestrovar.Utils;

public static partial class TrackingManager
{
    /// <summary>The ids of the buttons, screen by screen.</summary>
    public static class ButtonName
    {
        /// <summary>
        /// The leaderboard and quest buttons lack the home prefix, so a filter on "btn_home_"
        /// misses them.
        /// </summary>
        public static class Home
        {
            public const string Play = "btn_home_play";
            public const string Dojo = "btn_home_dojo";
            public const string Shop = "btn_home_shop";
            public const string Setting = "btn_home_setting";
            public const string Feedback = "btn_home_feedback";
            public const string Leaderboard = "btn_leaderboard";
            public const string Quest = "btn_quest";
        }

        /// <summary>
        /// Inside Home the plain name Leaderboard means the button's constant, not this class.
        /// </summary>
        public static class Leaderboard
        {
            public const string Local = "btn_local";
            public const string Global = "btn_global";
        }

        /// <summary>
        /// WatchAds exists in Shop as well, under its own id, so the two offers can be counted
        /// apart.
        /// </summary>
        public static class OMC
        {
            public const string PayCoin = "btn_omc_paycoin";
            public const string WatchAds = "btn_omc_watch_ads";
            public const string Close = "btn_omc_close";
            public const string Skip = "btn_omc_skip";
        }

        public static class GameOver
        {
            public const string Retry = "btn_gameover_retry";
            public const string Home = "btn_gameover_home";
            public const string Feedback = "btn_gameover_feedback";
        }

        /// <summary>
        /// Help, control, music and sound buttons are in Setting too, with different texts:
        /// "btn_pause_music" here, "btn_setting_music" there. Taking the constant from the wrong
        /// class compiles, but reports the wrong place.
        /// </summary>
        public static class Pause
        {
            public const string Resume = "btn_pause_resume";
            public const string Home = "btn_pause_home";
            public const string Restart = "btn_pause_restart";
            public const string Help = "btn_pause_help";
            public const string Control = "btn_pause_control";
            public const string Music = "btn_pause_music";
            public const string Sound = "btn_pause_sound";
        }

        public static class Setting
        {
            public const string Control = "btn_setting_control";
            public const string Help = "btn_setting_help";
            public const string Music = "btn_setting_music";
            public const string Sound = "btn_setting_sound";
            public const string Close = "btn_setting_close";
            public const string Story = "btn_setting_story";
            public const string Feedback = "btn_setting_feedback";
        }

        public static class Gameplay
        {
            public const string Pause = "btn_gameplay_pause";
        }

        public static class Rating
        {
            public const string Submit = "btn_rating_submit";
            public const string NotNow = "btn_rating_not_now";
        }

        public static class Shop
        {
            public const string WatchAds = "btn_shop_watch_ads";
        }

        public static class Dojo
        {
            public const string Buy = "btn_dojo_buy";
            public const string Equip = "btn_dojo_equip";
            public const string UpgradePowerUp = "btn_dojo_upgrade_powerup";
            public const string UpgradeKatana = "btn_dojo_upgrade_katana";
        }

        /// <summary>
        /// The capital B sets this class apart from the Feedback constants in Home, GameOver and
        /// Setting, which have ids of their own.
        /// </summary>
        public static class FeedBack
        {
            public const string Send = "btn_feedback_send";
            public const string Close = "btn_feedback_close";
        }

        /// <summary>
        /// Offers the same three names as ChooseControl, but the ids begin with
        /// "btn_switch_popup_ctrl_" instead of "btn_help_ctrl_".
        /// </summary>
        public static class SwitchControl
        {
            public const string Basic = "btn_switch_popup_ctrl_basic";
            public const string Touch = "btn_switch_popup_ctrl_touch";
            public const string Drag = "btn_switch_popup_ctrl_drag";
        }

        public static class ChooseControl
        {
            public const string Basic = "btn_help_ctrl_basic";
            public const string Touch = "btn_help_ctrl_touch";
            public const string Drag = "btn_help_ctrl_drag";
        }

        /// <summary>
        /// Here the screen's name ends the id instead of following "btn_", so a search for
        /// "btn_quest_" finds none of these.
        /// </summary>
        public static class Quest
        {
            public const string YesSkip = "btn_yes_skip_quest";
            public const string NoSkip = "btn_no_skip_quest";
            public const string Claim = "btn_claim_quest";
            public const string Skip = "btn_skip_quest";
            public const string Close = "btn_close_quest";
        }
    }
}
