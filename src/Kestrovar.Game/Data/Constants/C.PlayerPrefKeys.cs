/*
 * Collects the texts under which single values are kept in the preference store, which is separate
 * from the player's profile. Code passes a constant to Prefs or TutorialFlag, as ProfileService
 * does when it adds an item or repairs its data, so that writer and reader agree on one spelling.
 * The text is what gets stored: changing it leaves a value saved under the old text unread, while
 * renaming the constant does not touch saved values.
 */
namespace Kestrovar;

public static partial class C
{
    /// <summary>Keys of the preference store.</summary>
    public static class PlayerPrefKeys
    {
        public const string IsEnableMusic = "is_enable_music";
        public const string IsEnableSound = "is_enable_sound";
        public const string NeedShowPushNotif = "need_show_push_notif";
        public const string LastTimeShowNotif = "last_time_show_notif";
        public const string FirstTimeLaunch = "first_time_launch2";
        public const string FirstInteraction = "first_interaction";
        public const string FirstGameOver = "first_game_over";
        public const string JoinDate = "join_date";
        public const string JoinHour = "join_hour";
        public const string TrackMinMark = "track_min_mark";
        public const string TrackDay1Return = "track_day_1_return";
        public const string FirstSpecialAttack = "first_active_special_attack";
        public const string CountryCode = "country_code";
        public const string CountryName = "country_name";
        /// <summary>
        /// Read as a number, with zero meaning unset. Once it is nonzero, a profile with no coins
        /// left in its bag has its chosen bag set to none on repair.
        /// </summary>
        public const string FirstShopWatchAds = "first_shop_watch_ads";
        public const string NumberGameOfDay = "number_game_of_day";
        public const string FirstViewShop = "first_view_shop";
        public const string NewQuest = "new_quest";
        public const string ControllerTutorial = "controller_tutorial";
        public const string HelpTutorial = "help_tutorial";
        public const string ConvertLevelPowerUp = "convert_level_powerup";
        public const string ConvertLevelKatana = "convert_level_katana";
        public const string IsCompensateOldUser = "compensation_old_user";
        public const string PowerUpTutorial = "powerup_tutorial";
        public const string KatanaTutorial = "katana_tutorial";
        public const string SurikenTutorial = "suriken_tutorial";
        public const string CharacterTutorial = "character_tutorial";
        /// <summary>
        /// Holds the id of the shuriken whose addition armed SurikenTutorial; srk001 and the
        /// coming-soon entry do not count.
        /// </summary>
        public const string FirstSurikentUnlocked = "first_suriken_unlocked";
        public const string FirstCharaterUnlocked = "first_character_unlocked";
        /// <summary>
        /// Repair marks this done when quests are active, and otherwise arms it if the best score
        /// is at least 100.
        /// </summary>
        public const string QuestTutorial = "QuestTutorial";
        public const string TurnCount = "turn_count";

        /// <summary>Kept by the play-time tracker.</summary>
        public static class GameSession
        {
            public const string SessionOfDay = "game_session_ss_of_day";
            public const string IsStarting = "game_session_is_starting";
            public const string Duration = "game_session_duration";
            public const string TotalDuration = "game_session_total_duration";
        }
    }
}
