namespace Kestrovar.Playtest;

/// <summary>What the player sees of start-up.</summary>
static class ShellStops
{
    public static void Title(Album album)
    {
        using var game = GameDriver.StartGame();
        game.Pass(1);
        album.Take(game, "Title");
    }
}
