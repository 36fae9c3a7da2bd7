namespace Kestrovar.Driver;

public partial class GameDriver
{
    /// <summary>A new game, played up to the moment when the main menu takes presses.</summary>
    public static GameDriver StartInMenu(Player player)
    {
        var game = StartGame(player);
        game.AwaitScreen(C.Scenes.MainMenu);
        return game;
    }

    /// <summary>Clicks the button that bears a screen's name, as the main menu's do, and awaits that screen.</summary>
    public void Open(string screen)
    {
        Click(screen);
        AwaitScreen(screen);
    }

    /// <summary>Awaits the free gift, picks a bag, collects its coins and is back in the shop.</summary>
    public void CollectGift()
    {
        AwaitScreen(C.Scenes.FreeGift);
        Click("Bag2");
        Until(() => Shows("Click to collect"));
        Click(Vector2.Zero);
        AwaitScreen(C.Scenes.Shop);
    }
}
