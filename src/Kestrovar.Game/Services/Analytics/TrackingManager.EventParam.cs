/*
 * Gives the keys that the tracking methods pair with values when they build an event's parameters.
 * The key fixes neither the type nor the unit of its value: the sending method does, and one key
 * can serve several events.
 */
namespace Kestrovar.Utils;

public static partial class TrackingManager
{
    /// <summary>The keys of the events' parameters.</summary>
    public static class EventParam
    {
        public const string ButtonId = "BUTTON_ID";
        public const string ScreenId = "SCREEN_ID";
        /// <summary>
        /// Sent as the number 1 or 0, not as a boolean.
        /// </summary>
        public const string FirstSessionOfDay = "FIRST_SS_OF_DAY";
        /// <summary>
        /// The local hour at which the session started, from 0 to 23.
        /// </summary>
        public const string TimeOfDay = "TIME_OF_DAY";
        /// <summary>
        /// Whole seconds, but rounded differently: 90.4 seconds go out as 91 with SESSION_END,
        /// which rounds up, and as 90 with the minute mark, which cuts the fraction off.
        /// </summary>
        public const string Duration = "DURATION";
        public const string DurationRange = "DURATION_RANGE_MINUTES";
        public const string NumGame = "NUM_GAME";
        public const string HighScore = "HIGH_SCORE";
        public const string Day0TimeSpend = "DAY_0_TIME_SPEND";
        public const string DaysFromFirstLaunch = "DAYS_FROM_FIRST_LAUNCH";
        public const string ItemName = "ITEM_NAME";
        public const string KatanaName = "KATANA_NAME";
        public const string MaskName = "MASK_NAME";
        public const string ControlType = "CONTROL_TYPE";
        public const string Score = "SCORE";
        public const string ScoreRange = "SCORE_RANGE";
        public const string Coins = "COINS";
        public const string NewBestScore = "NEW_BESTSCORE_TRIGGER";
        public const string Killer = "KILLER";
        public const string SpecialSkill = "SPECIAL_SKILL";
        public const string PowerUp = "PW_UP";
        public const string RewardBoxCoins = "RWD_BOX_COINS";
        public const string Flow = "FLOW";
        public const string ItemCategory = "ITEM_CATELOGY";
        public const string Amount = "AMOUNT";
        public const string TriggerSource = "TRIGGER_SOURCE";
        public const string Rate = "RATE";
        public const string StepIndex = "STEP_INDEX";
        public const string QuestId = "QUEST_ID";
        public const string DayAfterReceive = "DAY_AFTER_RECEIVE";
        public const string GameAfterReceive = "GAME_AFTER_RECEIVE";
        public const string CoinAmount = "COIN_AMOUNT";
        /// <summary>
        /// From here on the keys are in lower case. The advert events use these four, and the
        /// minute mark uses the screen name too.
        /// </summary>
        public const string ScreenName = "screen_name";
        public const string AdNetwork = "ad_network";
        public const string ActionName = "action_name";
        public const string CpcValue = "cpc_value";
    }
}
