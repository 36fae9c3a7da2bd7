/*
 * Photographs the pause, the loss of a run with its last chance, the game over screen and the
 * return to a run that was quit. Each stop prepares a player, drives a run into the state it needs
 * and follows the screens from there. Fixed waits pick a moment within an animation, while the
 * Await calls hold until a screen has come up.
 */
namespace Kestrovar.Playtest;

/// <summary>What interrupts or ends a run.</summary>
static class EndingStops
{
    public static void Pause(Album album)
    {
        var player = Player.Regular.WithQuest("Easy01", 32).WithQuest("Medium02", 9999).WithQuest("Hard05");
        using var game = GameDriver.StartRun(player);
        game.Pass(6);
        var pause = game.OpenPause();
        game.Pass(0.4);
        album.Take(game, "Pause");

        game.Click(pause.MusicBtn);
        game.Click(pause.ReplayBtn);
        game.AwaitScreen(C.Scenes.YesNo);
        album.Take(game, "PauseRestart");
    }

    public static void PauseWithoutQuests(Album album)
    {
        using var game = GameDriver.StartRun(Player.Graduate);
        game.OpenPause();
        album.Take(game, "PauseWithoutQuests");
    }

    public static void OneMoreChance(Album album)
    {
        using var game = GameDriver.StartRun(Player.Regular.WithCoins(1240).WithBestScore(286));
        // The points added are half the best score of 286, unlike in GameOverHighScore, where 43
        // are added against a best of 20.
        game.Earn(143);
        game.Field.EnergyBar.LoadData(60);
        game.Pass(6);
        game.Lose();
        game.Pass(0.9);
        album.Take(game, "Loss");

        game.AwaitScreen(C.Scenes.OMCPopup);
        game.Pass(1.2);
        album.Take(game, "OneMoreChanceCountdown");
        // The second picture of the popup comes 4.2 seconds after it opened, 1.2 and then 3.
        game.Pass(3);
        album.Take(game, "OneMoreChance");

        // Going back turns the offer down, which lets the knockout and then the game over screen
        // follow.
        game.Back();
        game.Pass(0.9);
        album.Take(game, "Knockout");
        game.AwaitGameOver();
        game.Pass(1.5);
        album.Take(game, "GameOver");
    }

    public static void GameOverHighScore(Album album)
    {
        using var game = GameDriver.StartRun(Player.Regular.Equipping("chr007").WithBestScore(20));
        game.Earn(43);
        game.GiveIn();
        game.AwaitGameOver();
        game.Pass(1.5);
        album.Take(game, "GameOverHighScore");
    }

    public static void Resume(Album album)
    {
        using var game = GameDriver.StartRun(spawners: false);
        game.PlaceEveryKind();
        game.Pass(2.1);
        game.QuitAndResume();
        game.Pass(1.5);
        album.Take(game, "ResumeCountdown");
        // This picture falls 3.55 seconds after the return, when the countdown seen at 1.5 seconds
        // is over.
        game.Pass(2.05);
        album.Take(game, "Resumed");

        game.Lose();
        game.QuitAndResume();
        game.Pass(0.4);
        album.Take(game, "ResumedAtLoss");
    }
}
