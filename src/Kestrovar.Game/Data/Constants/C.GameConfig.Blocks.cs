/*
 * Holds the tuning numbers and names of the blocks. Much of it is a table by kind, split into
 * parallel arrays: a kind's position in BlockOrder is its index in the four arrays that follow. To
 * add, remove or move a kind, change all five in the same way, or later kinds take on their
 * neighbours' values.
 */
using System.Collections.Immutable;

namespace Kestrovar;

public static partial class C
{
    public static partial class GameConfig
    {
        /// <summary>The food that walks in.</summary>
        public static class BlockConfig
        {
            public const float StartBlockHp = 5f;
            public const float DefaultSpawnRatio = 0.08f;
            public const int BlockScore = 1;
            public const float BlockWidth = 1.52f;
            public const float BlockHeight = 1.52f;
            public const float DropCoinRate = 0.3f;
            public const int DropCoinAmount = 1;
            public const int TotalEnemies = 8;
            public const float TeleportDistance = 0.45f;
            public const float SplitDistance = 0.45f;
            public const float SpiralRunAround = 0.7f;
            public const bool SpiralCanMergeWhenSpawn = false;
            public const bool SprialFixedRandomSpawn = false;

            /// <summary>The kinds in the order in which they unlock; the four lists after it are indexed alike.</summary>
            public static readonly ImmutableArray<string> BlockOrder =
                [Name.Sushi, Name.Riceball, Name.Teleport, Name.Invisible, Name.Split, Name.Spiral, Name.Absorb];

            /// <summary>
            /// Invisible, for example, has index 3 in BlockOrder: it drops 5 coins, scores 8 and
            /// unlocks at 320.
            /// </summary>
            public static readonly ImmutableArray<int> DropCointAmountPerMonster = [1, 1, 3, 5, 8, 12, 20];
            public static readonly ImmutableArray<int> BlockScores = [1, 2, 4, 8, 14, 20, 25];
            /// <summary>
            /// The two zeros make sushi and riceball available from the start. The scores rise
            /// along the array, in keeping with the unlocking order.
            /// </summary>
            public static readonly ImmutableArray<int> ScoreToUnlockNewBlock = [0, 0, 150, 320, 690, 1490, 3200];
            public static readonly ImmutableArray<float> MultiplierScoreUnlock = [1, 1, 1, 1, 1, 1, 1];

            /// <summary>
            /// Repeats entries 2 to 5 of ScoreToUnlockNewBlock, so index 0 here belongs to teleport
            /// and not to sushi. The numbers are typed twice, and a change to one array needs the
            /// same change in the other.
            /// </summary>
            public static readonly ImmutableArray<int> ScoreToUnlocQuestProgress = [150, 320, 690, 1490];

            /// <summary>The kinds as tables and profiles name them.</summary>
            public static class Name
            {
                public const string Sushi = "sushi";
                public const string Riceball = "riceball";
                /// <summary>
                /// Has a name but no place in BlockOrder, hence no entry in the parallel arrays; a
                /// search for it there gives -1.
                /// </summary>
                public const string Salmon = "salmon";
                public const string Teleport = "teleport";
                public const string Invisible = "invisible";
                public const string Split = "split";
                public const string Spiral = "spiral";
                public const string Absorb = "absorb";
            }
        }

        /// <summary>When an invisible block fades, and for how long.</summary>
        public static class BlockInvisible
        {
            public const float InvisibleInSeconds = 5.5f;
            /// <summary>
            /// Keep this at or below the maximum. The two bounds leave a span of 4 seconds.
            /// </summary>
            public const float MinSecondsBeforeInvisible = 10.5f;
            public const float MaxSecondsBeforeInvisible = 14.5f;
        }
    }
}
