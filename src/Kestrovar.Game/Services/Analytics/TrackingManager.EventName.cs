/*
 * Gives the names under which events are sent, as constants that the tracking methods pass to
 * send. All but one are sent as they stand; the minute mark is a pattern that must be filled in
 * first. The advert events are written in mixed case and the others in capitals, so a comparison
 * that minds case must use the exact text.
 */
namespace Kestrovar.Utils;

public static partial class TrackingManager
{
    /// <summary>The events that the game reports.</summary>
    public static class EventName
    {
        public const string FirstLaunch = "FIRST_LAUNCH";
        public const string FirstInteraction = "FIRST_INTERACTION";
        public const string SessionStart = "SESSION_START";
        public const string SessionEnd = "SESSION_END";
        /// <summary>
        /// TrackMinMark fills the gap with the first of 1, 2, 3, 5, 7 and 10 that is not below the
        /// minutes played, or with 15 beyond them. 400 seconds are 6.67 minutes and give
        /// "MIN_7_MARK"; 660 seconds give "MIN_15_MARK".
        /// </summary>
        public const string MinMark = "MIN_{0}_MARK";
        /// <summary>
        /// TrackDay1Return sends this without looking at the date, so its caller must choose the
        /// day.
        /// </summary>
        public const string Day1Return = "DAY_1_RETURN";
        public const string NewGameStart = "NEW_GAME_START";
        public const string StartGameConfig = "START_GAME_CONFIG";
        public const string FirstGameOverDay1 = "FIRST_GAMEOVER_DAY_1";
        public const string FirstGameOver = "FIRST_GAMEOVER";
        public const string GameOverDetail = "GAMEOVER_DETAIL";
        public const string OMCDetail = "OMC_DETAIL";
        public const string RetryAfterFirstGame = "RETRY_AFTER_FIRST_GAME";
        public const string UnlockProgress = "UNLOCK_PROGRESS";
        public const string ResourceUpdate = "RESOURCE_UPDATE";
        public const string ScreenView = "SCREEN_VIEW";
        public const string ButtonTap = "BUTTON_TAP";
        public const string Rating = "RATING";
        public const string TutorialStart = "TUTO_START";
        public const string TutorialStep = "TUTO_STEP";
        public const string TutorialComplete = "TUTO_COMPLETE";
        public const string QuestComplete = "QUEST_COMPLETE";
        public const string QuestSkip = "QUEST_SKIP";
        public const string QuestRewardClaim = "QUEST_RWD_CLAIM";
        public const string SendFeedbackSuccess = "SEND_FEEDBACK_SUCCESS";
        public const string SendFeedbackFail = "SEND_FEEDBACK_FAIL";
        /// <summary>
        /// Follows each ShowBanner, ShowInterstitial and ShowRewardedAd, so adding it to those
        /// three counts every showing twice.
        /// </summary>
        public const string ShowAds = "ShowAds";
        public const string LoadBannerSuccess = "LoadBannerSuccess";
        public const string LoadBannerFailed = "LoadBannerFailed";
        public const string ShowBanner = "ShowBanner";
        public const string ClickBannerAd = "ClickBannerAd";
        public const string LoadInterstitialSuccess = "LoadInterstitialSuccess";
        public const string LoadInterstitialFailed = "LoadInterstitialFailed";
        public const string OfferInterstitial = "OfferInterstitial";
        public const string ShowInterstitial = "ShowInterstitial";
        public const string CloseInterstitial = "CloseInterstitial";
        public const string ClickInterstitialAd = "ClickInterstitialAd";
        public const string LoadRewardedAdSuccess = "LoadRewardedAdSuccess";
        public const string LoadRewardedAdFailed = "LoadRewardedAdFailed";
        public const string ShowRewardedAd = "ShowRewardedAd";
        public const string CloseRewardedAd = "CloseRewardedAd";
        public const string CompleteRewardedAd = "CompleteRewardedAd";
    }
}
