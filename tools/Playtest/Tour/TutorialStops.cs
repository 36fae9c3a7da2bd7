/*
 * Photographs the tutorial step by step, and the popups that greet a player with prizes, a change
 * of controls or a new enemy. Most popups are brought about by the prepared profile, and the stop
 * only waits for them. The tutorial and the prizes go in a fixed order, so their loops must act on
 * each step before the next can show.
 */
namespace Kestrovar.Playtest;

/// <summary>The tutorial, and the popups that bring prizes and news.</summary>
static class TutorialStops
{
    public static void Tutorial(Album album)
    {
        using var game = GameDriver.StartTutorial();
        game.Pass(1.6);
        album.Take(game, C.Scenes.Tutorial);
        // Step 7 gets no picture; FollowTutorial is asked for step 8 straight after step 6.
        foreach (int step in (int[])[2, 3, 4, 5, 6, 8])
        {
            game.FollowTutorial(step);
            // Looking away keeps the step from ending before its scroll is open.
            game.AimAt(step == 3 ? new(-4.6f, 2.65f) : new(0, 3));
            game.Pass(1.3);
            album.Take(game, $"TutorialStep{step}");
        }
    }

    public static void RewardMilestone(Album album)
    {
        // The order of the prizes must match the names in the loop below: character, gold, katana.
        using var game = GameDriver.StartGame(Player.Regular.WithPrizes(("chr005", 0), ("gold", 250), ("ktn003", 0)));
        game.AwaitScreen(C.Scenes.RewardMilestone);
        game.Pass(1.3);
        album.Take(game, "RewardMilestoneBox");
        foreach (string name in (string[])[C.Scenes.RewardMilestone, "RewardMilestoneGold", "RewardMilestoneKatana"])
        {
            // The text shows that a prize is ready, and the click after the picture collects it
            // and brings on the next.
            game.Until(() => game.Shows("Click to collect"));
            album.Take(game, name);
            game.Click(Vector2.Zero);
        }
    }

    public static void RewardMilestoneBackPay(Album album)
    {
        // No prizes are given here: the popup comes from the best score of 4000 together with the
        // preference set to 0.
        var veteran = Player.Regular.WithBestScore(4000).WithPreference(C.PlayerPrefKeys.IsCompensateOldUser, 0);
        using var game = GameDriver.StartGame(veteran);
        game.AwaitScreen(C.Scenes.RewardMilestone);
        game.Pass(0.5);
        album.Take(game, "RewardMilestoneBackPay");
    }

    public static void SwitchControl(Album album)
    {
        using var game = GameDriver.StartRun(Player.BeforeFifthRun);
        game.AwaitScreen(C.Scenes.SwitchControl);
        album.Take(game, C.Scenes.SwitchControl);
        game.Click("No");
        game.Pass(0.5);
        album.Take(game, "SwitchControlNoted");
    }

    public static void UnlockEnemy(Album album)
    {
        using var game = GameDriver.StartRun();
        game.Pass(6);
        // Adds 150 points at once, which brings the unlock popup without a long run.
        game.Earn(150);
        game.AwaitScreen(C.Scenes.UnlockEnemy);
        game.Pass(0.6);
        album.Take(game, C.Scenes.UnlockEnemy);
    }
}
