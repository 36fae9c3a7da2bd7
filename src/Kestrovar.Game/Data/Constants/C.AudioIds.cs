/*
 * Gathers the string ids of music and sounds, so that callers name a constant instead of repeating
 * a literal. XButton and XToggle hand ButtonClick to the audio player's PlaySound, XButton only
 * when its own AudioId is empty. The player is given the text and not the constant's name, so a
 * constant can be renamed freely, but its value must change together with the id that the player
 * knows.
 */
namespace Kestrovar;

public static partial class C
{
    /// <summary>The ids that the audio player knows.</summary>
    public static class AudioIds
    {
        /// <summary>Tracks.</summary>
        public static class Music
        {
            public const string Gameplay = "shamisen_intro";
            /// <summary>
            /// The capital letter belongs to the id; the other ids are in lower case throughout.
            /// </summary>
            public const string MainMenu = "Quelvarin_story";
            public const string GameplayBG_1 = "gamplay_background_1";
            public const string GameplayBG_2 = "gamplay_background_2";
        }

        /// <summary>Effects and jingles.</summary>
        public static class Sound
        {
            public const string ButtonClick = "sound_button_clicked";
            public const string GameOver = "sound_game_over";
            public const string OMC = "omc";
            public const string DestroyBlock = "sound_destroy_block";
            public const string EnergyUp = "energy_up";
            public const string BackThrow = "back_throw";
            public const string Bomb = "bomb";
            public const string Freeze = "freeze";
            public const string Invisible = "invisible";
            public const string Teleport = "teleport";
            public const string LevelUp = "level_up";
            public const string MaxEnergy = "max_energy";
            public const string KatanaSwordAttack = "katana_sword_attack";
            public const string SpecialMoveSwipe1 = "katana_swipe_1";
            public const string SpecialMoveSwipe2 = "katana_swipe_2";
            public const string SpecialMoveSwipe3 = "katana_swipe_3";
            public const string CoinDrop1 = "coin_drop_1";
            public const string CoinDrop2 = "coin_drop_2";
            public const string FireBreath = "fire_breath";
            /// <summary>
            /// The coin drops are numbered 1, 2 and 4, so an id built by counting up would hit a
            /// missing 3.
            /// </summary>
            public const string CoinDrop4 = "coin_drop_4";
            public const string CoinCollect = "coin_collect";
            public const string HittingBlock = "hitting_block";
        }
    }
}
