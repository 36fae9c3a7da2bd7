using Kestrovar.Utils;
using static Kestrovar.C.PlayerPrefKeys;
using Tabs = Kestrovar.C.GameConfig.Dojo.ItemTabName;

namespace Kestrovar.Scenes;

/// <summary>What sets one of the dojo's four tutorials apart.</summary>
/// <param name="ItemKey">The preference that names the item to equip; without one it is the shelf's usual choice.</param>
sealed record DojoLesson(string Tab, string ScreenId, Action<int> TrackStep, string? ItemKey = null)
{
    /// <summary>The player is to press the upgrade button, not the one that equips.</summary>
    public bool TeachesUpgrade => Tab == Tabs.PowerUp;

    public string Words => TextHelper.GetTextByKey($"dojo_tutorial_{Tab}");

    /// <param name="flag">The preference that holds the tutorial's state.</param>
    public static DojoLesson Of(string flag) => flag switch
    {
        KatanaTutorial => new(Tabs.Katana, "scr_dojo_katana", TrackingManager.TrackKatanaTutorialStep),
        PowerUpTutorial => new(Tabs.PowerUp, "scr_dojo_powerup", TrackingManager.TrackUpgradePowerUpTutorialStep),
        SurikenTutorial =>
            new(Tabs.Shuriken, "scr_dojo_suriken", TrackingManager.TrackShurikenTutorialStep, FirstSurikentUnlocked),
        CharacterTutorial =>
            new(Tabs.Character, "scr_dojo_character", TrackingManager.TrackCharacterTutorialStep, FirstCharaterUnlocked),
        _ => throw new ArgumentException($"\"{flag}\" is not a tutorial of the dojo.", nameof(flag)),
    };
}
