namespace Kestrovar.Driver;

public partial class GameDriver
{
    /// <summary>A new game, played up to the moment when the dojo's carousel has come to rest.</summary>
    public static GameDriver StartInDojo(Player player)
    {
        var game = StartInMenu(player);
        game.Open(C.Scenes.Dojo);
        game.Pass(0.7);
        return game;
    }
}
