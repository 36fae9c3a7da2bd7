/*
 * Holds the numbers and ids behind the dojo: the scores shown on its tabs, the tabs' names, the
 * items kept out of sight and the effects of outfits. XStaticToggleList matches a tab's name
 * against ItemTabName to find its score and its tutorial preference. The id lists are immutable
 * arrays in static fields, since an array cannot be a constant.
 */
using System.Collections.Immutable;

namespace Kestrovar;

public static partial class C
{
    public static partial class GameConfig
    {
        /// <summary>The best score that opens each dojo tab.</summary>
        public static class ScoreToUnlockDojo
        {
            /// <summary>
            /// XStaticToggleList only displays these scores. Whether it locks a tab depends on the
            /// stored tutorial preference, so a score of 0 does not by itself open one.
            /// </summary>
            public const int PowerUp = 0;
            public const int Katana = 50;
            public const int Shuriken = 0;
            public const int Character = 150;
        }

        /// <summary>What the dojo shows.</summary>
        public static class Dojo
        {
            /// <summary>The names of its tabs.</summary>
            public static class ItemTabName
            {
                /// <summary>
                /// The names serve as case labels in XStaticToggleList, so they must stay constants
                /// and differ from one another. A tab with another name gets no preference and is
                /// never locked there.
                /// </summary>
                public const string Katana = "katana";
                public const string Shuriken = "shuriken";
                public const string Character = "character";
                public const string PowerUp = "powerup";
            }

            /// <summary>Items withdrawn from the dojo.</summary>
            public static class HideItem
            {
                /// <summary>
                /// HidePriceItem has lists of the same names with other ids, so write the class
                /// name in front when using them. No id stands in both classes.
                /// </summary>
                public static readonly ImmutableArray<string> KatanasIdHidden = ["ktn006"];
                public static readonly ImmutableArray<string> CharactersIdHidden = ["chr008", "chr009", "chr010"];
            }

            /// <summary>Items that are won, not bought: their button stays hidden until they are owned.</summary>
            public static class HidePriceItem
            {
                public static readonly ImmutableArray<string> ShurikensIdHidden =
                    ["srk016", "srk017", "srk018", "srk019", "srk020"];
                public static readonly ImmutableArray<string> CharactersIdHidden = ["chr011", "chr012"];
                public static readonly ImmutableArray<string> KatanasIdHidden = ["ktn001", "ktn004", "ktn005"];
            }
        }

        /// <summary>What each character changes about a run. Outfits 6 and 8 need no numbers.</summary>
        public static class Outfit
        {
            public static class Outfit1
            {
                /// <summary>
                /// Compare DefaultRopeCircleSize, 2.8, and EnergyValue, 5, in SASystemConfig: this
                /// outfit has the larger circle, 3.5 / 2.8 = 1.25 times the default, and the
                /// smaller energy gain.
                /// </summary>
                public const float RopeCircleSize = 3.5f;
                public const float EnergyReceive = 3f;
                public const float EnergyScale = 0.8f;
            }

            public static class Outfit2
            {
                /// <summary>
                /// The reverse trade to Outfit1: a circle smaller than the default 2.8, but an
                /// energy gain of 7 against the usual 5.
                /// </summary>
                public const float RopeCircleSize = 2f;
                public const float EnergyReceive = 7f;
                public const float EnergyScale = 1.2f;
            }

            public static class Outfit3
            {
                public const float DecreaseFirerate = 3f;
            }

            public static class Outfit4
            {
                public const int AimBounceTime = 3;
            }

            public static class Outfit5
            {
                public const float Angle = 30f;
            }

            public static class Outfit7
            {
                /// <summary>
                /// Equal to the value in Outfit9 but a constant of its own, so the two outfits can
                /// be tuned apart.
                /// </summary>
                public const int DropCoinAmount = 1;
            }

            public static class Outfit9
            {
                public const int DropCoinAmount = 1;
            }

            public static class Outfit10
            {
                public const float SpeedBaseShurikenIncrease = 1.05f;
            }

            public static class Outfit11
            {
                public const float ScaleShurikenIncrease = 1.15f;
            }
        }
    }
}
