/*
 * Gathers the sounds, new-player defaults and analytics settings that TitleScene passes to
 * DebugBuild, whose start-up routines then hand them on or apply them to the profile.
 */
using static Kestrovar.C.AudioIds;

namespace Kestrovar.Entrances;

/// <summary>The values that the game starts with.</summary>
static class StartData
{
    /// <summary>
    /// The spread fills the list at once, so each sound is looked up here, before DebugBuild
    /// exists.
    /// </summary>
    public static DebugBuild.SuperData Create() => new()
    {
        AudioData = new(
            Audios: [.. ClipIds.Select(id => new AudioPlayer.AudioClipData(id, Resources.FindSound(id)))],
            RegularAudioIds: [Sound.HittingBlock, Sound.DestroyBlock, Sound.EnergyUp, Sound.CoinCollect]),
        ProfileData = new(Coin: 0, DefaultCharacterId: "chr001", DefaultShurikenId: "srk001", DefaultKatanaId: "ktn001"),
        ThirdPartyConfig = new(Host.Settings.Section("Analytics")),
    };

    /// <summary>
    /// An id must stand here to reach the audio player's clip table; the four regular ids are
    /// listed here too.
    /// </summary>
    static string[] ClipIds =>
    [
        Music.Gameplay, Music.MainMenu, Music.GameplayBG_1, Music.GameplayBG_2,
        Sound.ButtonClick, Sound.GameOver, Sound.OMC, Sound.DestroyBlock, Sound.EnergyUp, Sound.BackThrow, Sound.Bomb,
        Sound.Freeze, Sound.Invisible, Sound.Teleport, Sound.LevelUp, Sound.MaxEnergy, Sound.KatanaSwordAttack,
        Sound.SpecialMoveSwipe1, Sound.SpecialMoveSwipe2, Sound.SpecialMoveSwipe3, Sound.CoinDrop1, Sound.CoinDrop2,
        Sound.FireBreath, Sound.CoinDrop4, Sound.CoinCollect, Sound.HittingBlock,
    ];
}
