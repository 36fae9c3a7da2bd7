/*
 * Photographs the title a second after the game starts, and the waiting screen, which is switched
 * on over the main menu and stays on until the game is disposed of.
 */
namespace Kestrovar.Playtest;

/// <summary>The title and the waiting screen.</summary>
static class ShellStops
{
    public static void Title(Album album)
    {
        using var game = GameDriver.StartGame();
        game.Pass(1);
        album.Take(game, "Title");
    }

    public static void Loading(Album album)
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        ZZ.SceneManager.Loading(true);
        game.Pass(0.3);
        album.Take(game, C.Scenes.Loading);
    }
}
