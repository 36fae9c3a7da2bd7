/*
 * Photographs the story, the settings with the pages behind them, the special attack page and two
 * notices. Some screens are reached as a player would, through clicks, and others are called up
 * directly or provoked by the state of the profile. Each stop waits for its screen, or opens it
 * through the driver, and then lets it settle or play on as far as the picture needs.
 */
using Kestrovar.Data;
using Kestrovar.ZZ;

namespace Kestrovar.Playtest;

/// <summary>The story, the settings with their pages, and the two notices.</summary>
static class PopupStops
{
    public static void Story(Album album)
    {
        using var game = GameDriver.StartGame();
        game.AwaitScreen(C.Scenes.Story);
        // The wait comes before each picture, so they fall about 2.9, 5.8, 8.7, 11.6 and 14.5
        // seconds after the story appears.
        foreach (var name in new[] { C.Scenes.Story, "Story-practice", "Story-night", "Story-dawn", "Story-fight" })
        {
            game.Pass(2.9);
            album.Take(game, name);
        }
    }

    public static void Settings(Album album)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithBestScore(412));
        game.Open(C.Scenes.Setting);
        game.Click("Music");
        game.Pass(0.5);
        album.Take(game, C.Scenes.Setting);
        game.Open(C.Scenes.ChooseController);
        album.Take(game, C.Scenes.ChooseController);
        // Closes the controller page first, since the story is opened from the settings beneath
        // it.
        game.Back();
        game.Open(C.Scenes.Story);
        game.Pass(2);
        album.Take(game, "Story-again");
    }

    public static void Help(Album album)
    {
        using var game = GameDriver.StartInMenu(Player.Regular.WithBestScore(700));
        game.Open(C.Scenes.Setting);
        game.Open(C.Scenes.HowTo);
        album.Take(game, C.Scenes.HowTo);
        foreach (var (tab, name) in new[] { ("katana", "katanas"), ("powerup", "power-ups"), ("target", "enemies") })
        {
            game.Click(tab);
            game.Pass(0.5);
            album.Take(game, $"HowTo-{name}");
        }
        // Drags over 11 units to scroll the enemy page, then waits 2 seconds for the list to come
        // to rest.
        game.Drag(new(0, -7), new(0, 4));
        game.Pass(2);
        album.Take(game, "HowTo-enemies-locked");
    }

    public static void SpecialAttackPage(Album album)
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        SceneManager.View(C.Scenes.SpecialAttack);
        game.AwaitScreen(C.Scenes.SpecialAttack);
        game.Pass(0.3);
        album.Take(game, C.Scenes.SpecialAttack);
    }

    public static void QuestNotice(Album album)
    {
        using var game = GameDriver.StartRun();
        game.Pass(4);
        // Reports 999 destroyed enemies straight to the quest service, which completes a quest
        // without having to shoot them and so raises the notice.
        G.QuestService.TrackingQuestProgress(ActionType.Destroy, TargetType.AllEnemy, false, ConditionType.None, 999);
        game.Pass(1.2);
        album.Take(game, C.Scenes.NoticeCompleteQuest);
    }

    public static void Refund(Album album)
    {
        // Owning this character is what brings up the notice when the game starts; no click is
        // needed.
        using var game = GameDriver.StartGame(Player.Regular.Owning("chr008"));
        game.AwaitScreen(C.Scenes.WarningRemoveDojo);
        game.Pass(1);
        album.Take(game, C.Scenes.WarningRemoveDojo);
    }
}
