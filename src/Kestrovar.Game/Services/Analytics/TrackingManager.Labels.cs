/*
 * Holds the fixed texts that analytics events carry to say which place asked for an advert, where
 * coins or items came from or went, and what kind of thing changed hands. There is no logic here:
 * the values are sent as they stand, so changing one changes what is reported.
 */
namespace Kestrovar.Utils;

public static partial class TrackingManager
{
    /// <summary>The places that ask for an advert.</summary>
    public static class AdsAction
    {
        public static class Interstitial
        {
            public const string TapReplayPause = "tap_replay_pause";
            public const string TapHomePause = "tap_home_pause";
            public const string ShowGameOver = "show_gameover";
        }

        public static class RewardedVideo
        {
            public const string TapWatchAdsOMC = "tap_watchads_omc";
            public const string TapWatchAdsShop = "tap_watchads_shop";
        }
    }

    /// <summary>Where coins and items are earned or spent.</summary>
    public static class Source
    {
        public const string ActionPhase = "action_phase";
        public const string WatchAds = "watch_ads";
        public const string RewardBox = "reward_box";
        public const string Dojo = "scr_dojo";
        /// <summary>
        /// Matches the screen id that convertScreenName gives the OMC popup, so change both
        /// together or coin events and screen views will disagree.
        /// </summary>
        public const string OMC = "scr_omc";
    }

    /// <summary>What is earned or paid for.</summary>
    public static class Category
    {
        /// <summary>
        /// TrackEarnCoin fills this in itself. The capital letter is part of the reported value.
        /// </summary>
        public const string Coins = "Coins";
        public const string Katana = "katana";
        public const string Character = "character";
        public const string Shuriken = "shuriken";
        public const string UpgradeKatana = "upgrade_katana";
        public const string UpgradePowerUp = "upgrade_powerup";
        public const string OMC = "omc";
    }
}
