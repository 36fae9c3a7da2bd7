using System.Collections.Immutable;

namespace Kestrovar;

public static partial class C
{
    /// <summary>The tuning of the run and of the menus around it.</summary>
    public static partial class GameConfig
    {
        public const int GamesCompletedShowRating = 5;
        public const int DaysShowRating = 7;
        public const int TotalTutorialSteps = 9;
        public const float OMCTimer = 4f;
        public const float FirstPowerUpDelay = 2f;
        public const int ScoreToUnlockQuest = 100;

        // The cool-downs of the three quests.
        public const double FirstCountdown = 14400;
        public const double SecondCountdown = 14400;
        public const double ThirdCountdown = 14400;

        /// <summary>The two tutorial rewards, as parallel lists: coins, then a shuriken.</summary>
        public static class Tutorial
        {
            public static readonly ImmutableArray<int> RewardedScore = [6, 12];
            public static readonly ImmutableArray<string> RewardedId = ["gold", "srk016"];
            public static readonly ImmutableArray<int> NumReward = [30, 0];
        }

        /// <summary>The ninja's throwing arm.</summary>
        public static class Gun
        {
            public const float InitAngle = -90f;
            public const float AimSupportDecreaseAmount = 0.25f;

            /// <summary>Width and height of the area cleared round the ninja when a run goes on after a loss.</summary>
            public static readonly Vector2 OneMoreChanceAOE = new(9, 12);
        }

        /// <summary>A thrown shuriken.</summary>
        public static class Ball
        {
            public const float RotateSpeed = 10f;
        }

        /// <summary>What physics contacts tell objects apart by.</summary>
        public static class Tag
        {
            public const string Ball = "ball";
            public const string Block = "block";
            public const string Boundary = "boundary";
            public const string DamageArea = "aoe";
        }

        /// <summary>The chest that sometimes walks in after a kill.</summary>
        public static class RewardBox
        {
            public const float Health = 5f;
            public const int CoinReward = 10;
            public const int CoinPerHit = 1;
            public const int NumberFirstGame = 3;
            public const float FirstInitChance = 0.02f;
            public const float FirstIncreaseChance = 0.001f;
            public const float InitChance = 0.005f;
            public const float IncreaseChance = 0.005f;
            public const int NumberEnemyToInscrease = 10;
        }

        /// <summary>Prices and advert rewards.</summary>
        public static class Shop
        {
            public const int OneMoreChangePayCoin = 200;
            public const int DefaultWatchAdsCoin = 50;
            public const double CountdownTimeAdsInMinutes = 120;
        }

        /// <summary>What fits no other group.</summary>
        public static class Other
        {
            public const int MinimumScoreShowPushNotif = 110;
        }
    }
}
