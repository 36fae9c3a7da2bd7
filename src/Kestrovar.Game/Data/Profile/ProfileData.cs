using Kestrovar.Data;

namespace Kestrovar.Profile;

/// <summary>The player's progress. The names and the order of all the fields in it are the file format.</summary>
public sealed class ProfileData
{
    public int BestScore;
    public int Coins;
    public List<string> Characters = [];
    public List<string> Shurikens = [];
    public List<string> Katanas = [];
    public string? CurrentCharacter;
    public string? CurrentShuriken;
    public string? CurrentKatana;

    /// <summary>The place, in the order of enemy kinds, of the last one unlocked.</summary>
    public int BlockTypeUnlocked = 1;

    /// <summary>Runs that ended in a game over.</summary>
    public int PlayTimes;

    public bool HasShownChangeControlStyle;
    public bool NeedShowRating = true;
    public bool IsFirstTimeShowRating = true;
    public DateTime LastTimeShowRating;
    public int TutorialStep;
    public int TypeJoystick;
    public PowerUpSystem PowerUpSystemData = new();
    public PowerUpRankSystem PowerUpRankSystemData = new();
    public KatanaSystem KatanaSystemData = new();
    public KatanaRankSystem KatanaRankSystemData = new();

    /// <summary>The shop's coin bags that have not been drawn yet.</summary>
    public List<int> BagPool = [];

    /// <summary>The coin bag being paid out; -1 for none.</summary>
    public int ChosenBag;

    /// <summary>What is left in the chosen bag.</summary>
    public List<int> CoinRewards = [];

    public DateTime TimeEndCountDownWatchAds;
    public int CurrentRewardAdsAmount;
    public int NumGameStarted;
    public List<string> QuestEasyDone = [];
    public List<string> QuestMediumDone = [];
    public List<string> QuestHardDone = [];

    /// <summary>The active quests: the easy, the medium and the hard one.</summary>
    public List<QuestProgressData> ListProgressQuest = [];

    /// <summary>The place in the cycle of cool-downs of the latest skip.</summary>
    public int TimeSkipQuest;

    /// <summary>The place in the cycle of cool-downs of the latest claim.</summary>
    public int TimeClaimQuest;

    public StartupQuestPackage? StartupQuestPool;
    public int ChosenQuest;

    /// <summary>Prizes won and not yet collected.</summary>
    public List<RewardMilestone> ListRewardMilestone = [];

    public int CurrentMilestoneScore;

    /// <summary>For each milestone of the current set, whether it has paid once already.</summary>
    public List<bool> HasGotRewardFirstTime = [];

    public bool IsUnlockKatana;

    /// <summary>The profile began on a version that has the dojo's tutorials.</summary>
    public bool IsUpdateUser;

    public int CurrentEasyQuestLevel = -1;
    public int CurrentMediumQuestLevel = -1;
    public int CurrentHardQuestLevel = -1;

    /// <summary>Where the level of a power-up or a katana is kept.</summary>
    public ref int LevelOf(string? id)
    {
        switch (id)
        {
            case C.GameConfig.PowerUpConfig.DoubleThrow.ID: return ref PowerUpSystemData.DoubleThrowLevel;
            case C.GameConfig.PowerUpConfig.LevelUp.ID: return ref PowerUpSystemData.LevelUpLevel;
            case C.GameConfig.PowerUpConfig.Freeze.ID: return ref PowerUpSystemData.FreezeLevel;
            case C.GameConfig.PowerUpConfig.Bomb.ID: return ref PowerUpSystemData.BombLevel;
            case C.GameConfig.PowerUpConfig.FireBreath.ID: return ref PowerUpSystemData.FireBreathLevel;
            case "ktn001": return ref KatanaSystemData.BasicKatanaLevel;
            case "ktn002": return ref KatanaSystemData.AdvancedKatanaLevel;
            case "ktn003": return ref KatanaSystemData.Lighting1KatanaLevel;
            case "ktn004": return ref KatanaSystemData.Lighting2KatanaLevel;
            case "ktn005": return ref KatanaSystemData.Wind1KatanaLevel;
            case "ktn006": return ref KatanaSystemData.Wind2KatanaLevel;
            default: throw new InvalidOperationException($"\"{id}\" has no level.");
        }
    }

    /// <summary>Where the rank of a power-up or a katana is kept.</summary>
    public ref int RankOf(string? id)
    {
        switch (id)
        {
            case C.GameConfig.PowerUpConfig.DoubleThrow.ID: return ref PowerUpRankSystemData.DoubleThrowRank;
            case C.GameConfig.PowerUpConfig.LevelUp.ID: return ref PowerUpRankSystemData.LevelUpRank;
            case C.GameConfig.PowerUpConfig.Freeze.ID: return ref PowerUpRankSystemData.FreezeRank;
            case C.GameConfig.PowerUpConfig.Bomb.ID: return ref PowerUpRankSystemData.BombRank;
            case C.GameConfig.PowerUpConfig.FireBreath.ID: return ref PowerUpRankSystemData.FireBreathRank;
            case "ktn001": return ref KatanaRankSystemData.BasicKatanaRank;
            case "ktn002": return ref KatanaRankSystemData.AdvancedKatanaRank;
            case "ktn003": return ref KatanaRankSystemData.Lighting1KatanaRank;
            case "ktn004": return ref KatanaRankSystemData.Lighting2KatanaRank;
            case "ktn005": return ref KatanaRankSystemData.Wind1KatanaRank;
            case "ktn006": return ref KatanaRankSystemData.Wind2KatanaRank;
            default: throw new InvalidOperationException($"\"{id}\" has no rank.");
        }
    }

    public sealed class PowerUpSystem
    {
        public int DoubleThrowLevel;
        public int BombLevel;
        public int FreezeLevel;
        public int LevelUpLevel;
        public int FireBreathLevel;
    }

    public sealed class PowerUpRankSystem
    {
        public int DoubleThrowRank = 1;
        public int BombRank = 1;
        public int FreezeRank = 1;
        public int LevelUpRank = 1;
        public int FireBreathRank = 1;
    }

    public sealed class KatanaSystem
    {
        public int BasicKatanaLevel = 1;
        public int AdvancedKatanaLevel = 1;
        public int Lighting1KatanaLevel = 1;
        public int Lighting2KatanaLevel = 1;
        public int Wind1KatanaLevel = 1;
        public int Wind2KatanaLevel = 1;
    }

    public sealed class KatanaRankSystem
    {
        public int BasicKatanaRank = 1;
        public int AdvancedKatanaRank = 1;
        public int Lighting1KatanaRank = 1;
        public int Lighting2KatanaRank = 1;
        public int Wind1KatanaRank = 1;
        public int Wind2KatanaRank = 1;
    }

    /// <summary>One active quest.</summary>
    public sealed class QuestProgressData
    {
        public string ID = "";
        public int ProgressScore;
        public int Difficult = QuestDifficulty.Easy;

        /// <summary>When a claimed or skipped quest is replaced.</summary>
        public DateTime TargetTime;

        /// <summary>Claimed or skipped, and waiting for its replacement.</summary>
        public bool HaveClaimed;

        public DateTime StartQuestTime;
        public int NumberGameToCompleteQuest;
        public int LevelQuest;

        /// <summary>Turns the slot into a fresh quest of the same difficulty.</summary>
        public void UpdateNewQuest(string newID, int level)
        {
            ID = newID;
            ProgressScore = 0;
            HaveClaimed = false;
            StartQuestTime = Time.LocalNow;
            NumberGameToCompleteQuest = 0;
            LevelQuest = level;
        }
    }

    /// <summary>A prize waiting to be collected: an item's id, or "gold" and a number of coins.</summary>
    public sealed class RewardMilestone(string id, int num)
    {
        public string Id = id;
        public int Num = num;
    }
}
