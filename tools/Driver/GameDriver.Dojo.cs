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

    /// <summary>From the menu into the dojo, through every lesson that is due, and back to the menu.</summary>
    public void FollowDojoTutorials()
    {
        Open(C.Scenes.Dojo);
        var dojo = The<Scenes.Dojo>();
        Until(() =>
        {
            if (TopScreen == C.Scenes.SpecialAttack)
                Back();
            else if (dojo.EquipHandTutorial.IsLive)
                Click("Equip");
            else if (dojo.UpgradeHandTutorial.IsLive)
                Click("Upgrade");
            return dojo.CloseBt.Enable;
        }, what: "the last lesson is over");
        Click(dojo.CloseBt);
        AwaitScreen(C.Scenes.MainMenu);
    }
}
