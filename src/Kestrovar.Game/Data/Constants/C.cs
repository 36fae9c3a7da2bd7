/*
 * Holds the screen names and the resource paths of the configuration tables as compile-time
 * constants, so a misspelt constant stops the build instead of failing at a lookup. The class is
 * partial: the run's tuning and the preference keys are nested in it too, and callers reach them
 * as C.GameConfig and C.PlayerPrefKeys. The value, not the constant's name, has to match the
 * screen or resource. An assembly that uses a constant copies its value, so it must be rebuilt
 * after a change.
 */
namespace Kestrovar;

/// <summary>Fixed vocabulary and tuning. Times are seconds and distances world units unless a name says otherwise.</summary>
public static partial class C
{
    /// <summary>The names by which screens are opened.</summary>
    public static class Scenes
    {
        public const string MainMenu = "MainMenu";
        public const string HowTo = "HowTo";
        public const string Gameplay = "Gameplay";
        public const string SwitchControl = "SwitchControl";
        /// <summary>
        /// The value differs from the constant's name, as it does for OMCPopup, so a search for the
        /// screen needs "GameOver".
        /// </summary>
        public const string OverPopup = "GameOver";
        public const string Warning = "Warning";
        public const string OMCPopup = "OneMoreChance";
        public const string Exit = "Exit";
        public const string Dojo = "Dojo";
        public const string WarningRemoveDojo = "WarningRemoveDojo";
        public const string Pause = "Pause";
        public const string Story = "Story";
        public const string Setting = "Setting";
        public const string FreeGift = "FreeGift";
        public const string Shop = "Shop";
        public const string Leaderboard = "Leaderboard";
        public const string Loading = "Loading";
        public const string Quest = "Quest";
        public const string UnlockEnemy = "UnlockEnemy";
        public const string NoticeCompleteQuest = "NoticeCompleteQuest";
        public const string YesNo = "YesNo";
        public const string ChooseController = "ChooseController";
        public const string Feedback = "Feedback";
        public const string RewardMilestone = "RewardMilestone";
        public const string Rating = "Rating";
        public const string SpecialAttack = "SpecialAttack";
        public const string Tutorial = "Tutorial";
    }

    /// <summary>Where the configuration tables lie among the resources.</summary>
    public static class ResourcePaths
    {
        /// <summary>
        /// Paths are relative, use forward slashes and carry no file extension; a new entry should
        /// keep that form.
        /// </summary>
        public const string Characters = "Data/Characters";
        public const string Shurikens = "Data/Shurikens";
        public const string Katanas = "Data/Katanas";
        public const string ShopItems = "Data/ShopItems";
        /// <summary>
        /// The table lies under Levels, although the code calls it Timeline.
        /// </summary>
        public const string Timeline = "Data/Levels";
        public const string Enemies = "Data/Enemies";
        public const string Text = "Data/Text";
        public const string LocalNotifications = "Data/LocalNotifications";
        public const string PowerUps = "Data/PowerUps";
        public const string CoinBags = "Data/CoinBags";
        public const string QuestEasy = "Data/QuestEasy";
        public const string QuestMedium = "Data/QuestMedium";
        public const string QuestHard = "Data/QuestHard";
        public const string StartupQuest = "Data/StartupQuest";
        public const string RewardMilestone = "Data/RewardMilestone";
    }
}
