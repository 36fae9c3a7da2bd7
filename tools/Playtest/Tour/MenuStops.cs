/*
 * Walks through the main menu, the quest list and the shop, and photographs them in the states
 * that a player's profile brings about. Each stop starts a game with a prepared player, most of
 * them built on Seasoned, and reaches further screens by clicking. Waiting for a named screen
 * comes before any picture or click that depends on it.
 */
using Kestrovar.Profile;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Playtest;

/// <summary>The main menu, the quests and the shop.</summary>
static class MenuStops
{
    /// <summary>
    /// Worked out anew at each use, so a stop adds its own quests or preferences to this chain
    /// without storing them here.
    /// </summary>
    static Player Seasoned => Player.Regular.WithCoins(1240).WithBestScore(412);

    public static void MainMenu(Album album)
    {
        using var game = GameDriver.StartInMenu(Seasoned);
        game.Pass(1);
        album.Take(game, C.Scenes.MainMenu);
        game.Back();
        album.Take(game, C.Scenes.Exit);
    }

    public static void MainMenuMaster(Album album)
    {
        using var game = GameDriver.StartInMenu(Player.Master.Equipping("chr012", "ktn003"));
        game.Pass(5);
        album.Take(game, "MainMenu-master");
    }

    public static void MainMenuHints(Album album)
    {
        using var game = GameDriver.StartInMenu(Player.Graduate);
        game.Pass(5.5);
        album.Take(game, "MainMenu-play-hint");
        game.Click("Quest");
        game.Pass(1);
        album.Take(game, "MainMenu-quests-locked");
    }

    public static void MainMenuTutorials(Album album)
    {
        foreach (var (key, name) in new[] { (KatanaTutorial, "dojo"), (QuestTutorial, "quest") })
        {
            // Declared inside the loop, so the first game is disposed of before the second boots.
            // The pictures are MainMenu-dojo-tutorial and MainMenu-quest-tutorial.
            using var game = GameDriver.StartInMenu(Seasoned.WithPreference(key, TutorialFlag.Pending));
            game.Pass(0.6);
            album.Take(game, $"MainMenu-{name}-tutorial");
        }
    }

    public static void Quests(Album album)
    {
        // The first quest has progress enough to be claimed, while the second stays unfinished and
        // leaves something to skip.
        using var game = GameDriver.StartInMenu(
            Seasoned.WithQuest("Easy01", progress: 999).WithQuest("Hard01", progress: 180));
        game.Open("Quest");
        album.Take(game, C.Scenes.Quest);
        game.Click("Claim");
        game.Pass(2.4);
        album.Take(game, "Quest-claimed");
        game.Pass(4);
        game.Click("Skip");
        game.AwaitScreen(C.Scenes.YesNo);
        album.Take(game, C.Scenes.YesNo);
    }

    public static void Shop(Album album)
    {
        using var game = GameDriver.StartInMenu(Seasoned.WithPreference(Framework.C.PlayerPrefKeys.RewardAdsAmount, 1));
        game.Open("Shop");
        album.Take(game, C.Scenes.Shop);
        // From here each screen depends on the one before: the advert must be watched to bring the
        // gift, a bag opened, and the gift collected by a click at the centre, before the shop
        // returns.
        game.Click("Watch");
        game.WatchAdvert();
        game.AwaitScreen(C.Scenes.FreeGift);
        game.Pass(0.5);
        album.Take(game, C.Scenes.FreeGift);
        game.Click("Bag0");
        game.Pass(2.2);
        album.Take(game, "FreeGift-opened");
        game.Click(Vector2.Zero);
        game.Pass(1.4);
        album.Take(game, "FreeGift-collected");
        game.AwaitScreen(C.Scenes.Shop);
        album.Take(game, "Shop-waiting");
    }

    public static void ShopWithoutAdverts(Album album)
    {
        // The driver is put together by hand here because the failing adverts must be configured
        // before the player is prepared and the game started. Clicking Watch then ends in the
        // warning instead of a gift.
        using var game = new GameDriver();
        game.Configure(new { Adverts = new { LoadsFail = true } });
        game.Prepare(Seasoned);
        game.Start();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Open("Shop");
        game.Click("Watch");
        game.AwaitScreen(C.Scenes.Warning);
        album.Take(game, C.Scenes.Warning);
    }
}
