/*
 * Holds the ordered list of stops that the tour command goes through. TourVerb filters it by
 * method name and calls each entry with the one album, so a stop takes part only if it is listed
 * here.
 */
namespace Kestrovar.Playtest;

/// <summary>The stops of the tour. Each boots a game of its own and plays up to what it photographs.</summary>
static class Itinerary
{
    /// <summary>
    /// Entries are plain method references because their names serve as the text that --only
    /// searches and as the label on a reported error; a lambda would have no readable name to
    /// offer.
    /// </summary>
    public static IReadOnlyList<Action<Album>> Stops { get; } =
    [
        ShellStops.Title,
        MenuStops.MainMenu,
        MenuStops.MainMenuMaster,
        MenuStops.MainMenuHints,
        MenuStops.MainMenuTutorials,
        MenuStops.Quests,
        MenuStops.Shop,
        PopupStops.Story,
        PopupStops.Settings,
        PopupStops.Help,
        PopupStops.SpecialAttackPage,
        PopupStops.QuestNotice,
        PopupStops.Refund,
        RunStops.Gameplay,
        RunStops.GameplayHelp,
        RunStops.GameplayBouncingAim,
        BlockStops.BlockTricks,
        BlockStops.BlockFates,
        ProgressStops.TopBarNewBest,
        ProgressStops.TopBarOfAMaster,
        AttackStops.Energy,
        AttackStops.AttackFirstTime,
        AttackStops.AttackSword,
        AttackStops.AttackKeenSword,
        AttackStops.AttackLightning,
        AttackStops.AttackStatue,
        AttackStops.AttackTornado,
        AttackStops.AttackVortex,
        ItemStops.Items,
        ItemStops.PowerUpBomb,
        ItemStops.PowerUpFreezingWind,
        ItemStops.PowerUpDoubleThrow,
        ItemStops.PowerUpFireBreath,
        ItemStops.PowerUpLevelUp,
        ItemStops.Coins,
        ItemStops.Chest,
        AdvertStops.Adverts,
    ];
}
