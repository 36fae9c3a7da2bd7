/*
 * Plays through the dojo with players in different states of wealth and ownership, and photographs
 * its tabs, items and lessons. Each stop boots straight into the dojo with a prepared player, then
 * mostly repeats one move, click, wait and photograph, which After bundles. The clicks build on
 * one another within a game, so their order matters: an item can be picked only once its tab is
 * open.
 */
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Playtest;

/// <summary>The dojo's tabs and its lessons.</summary>
static class DojoStops
{
    public static void Dojo(Album album)
    {
        using var game = GameDriver.StartInDojo(Player.Regular.WithCoins(1240).Owning("chr002", "srk002", "srk016"));
        album.Take(game, C.Scenes.Dojo);
        album.After(game, "Upgrade", "Dojo-powerup-upgraded", seconds: 0.3);
        album.After(game, "katana", "Dojo-katana");
        album.After(game, "ktn003", "Dojo-katana-too-dear");
        album.After(game, "ktn004", "Dojo-katana-prize");
        album.After(game, "shuriken", "Dojo-shuriken");
        album.After(game, "srk003", "Dojo-shuriken-for-sale");
        album.After(game, "character", "Dojo-character");
        album.After(game, "chr002", "Dojo-character-owned");
        album.After(game, "Equip", "Dojo-character-equipped", seconds: 0.3);
    }

    public static void DojoOfAMaster(Album album)
    {
        using var game = GameDriver.StartInDojo(Player.Master.Equipping("chr012", "ktn005"));
        album.After(game, "katana", "Dojo-katana-mastered");
        album.After(game, "shuriken", "Dojo-shuriken-last");
    }

    public static void DojoLocked(Album album)
    {
        using var game = GameDriver.StartInDojo(Player.Graduate);
        album.After(game, "character", "Dojo-locked-by-score", seconds: 0.5);
        game.Pass(1);
        album.After(game, "powerup", "Dojo-locked-by-coins", seconds: 0.5);
    }

    public static void DojoTutorials(Album album)
    {
        // Four lessons are owed at once, and each is ended by the click it asks for, which brings
        // on the next. The two preferences name the shuriken and the character that are also in
        // the player's possession.
        using var game = GameDriver.StartInDojo(Player.Regular.WithCoins(90).Owning("srk016", "chr002")
            .WithPreference(FirstSurikentUnlocked, "srk016").WithPreference(FirstCharaterUnlocked, "chr002")
            .Owed(KatanaTutorial, PowerUpTutorial, SurikenTutorial, CharacterTutorial));
        album.Take(game, "Dojo-tutorial-katana");
        game.Click("Equip");
        // Equipping the katana leads out to the special attack page, so the next lesson can begin
        // only after its OK.
        game.AwaitScreen(C.Scenes.SpecialAttack);
        album.After(game, "OK", "Dojo-tutorial-powerup", seconds: 2.2);
        album.After(game, "Upgrade", "Dojo-tutorial-shuriken", seconds: 2);
        album.After(game, "Equip", "Dojo-tutorial-character", seconds: 2);
        album.After(game, "Equip", "Dojo-close-hint", seconds: 2);
    }

    /// <summary>
    /// The wait lies between click and picture so that the screen has time to respond; slower
    /// changes, such as the passage from lesson to lesson, pass a longer time.
    /// </summary>
    static void After(this Album album, GameDriver game, string click, string name, double seconds = 0.8)
    {
        game.Click(click);
        game.Pass(seconds);
        album.Take(game, name);
    }
}
