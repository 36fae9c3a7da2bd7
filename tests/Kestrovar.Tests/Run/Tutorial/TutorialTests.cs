/*
 * Plays the scripted lesson from its first step to its prizes, and breaks into it with pauses,
 * restarts, losses, relaunches and stray shurikens. FollowTutorial carries the lesson forward to
 * the given step and stops there, so a test can interrupt at a known point. The helpers at the end
 * of the class do the shared work: one pauses, one loses up to the offer of another chance, and
 * one plays on to the menu. Tests that interrupt the lesson often end with that last helper, which
 * shows that it can still be completed.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;

namespace Kestrovar.Tests;

/// <summary>The scripted first game, played through and interrupted.</summary>
public sealed class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEightStepsLeadToTheirPrizesByMouseOrByJoystick(bool byJoystick)
    {
        using var game = GameDriver.StartTutorial();
        var stick = game.Field.Joystick.Node.Position;
        // The joystick case drags from the stick's centre by one unit towards the target, so both
        // cases aim in the same direction. Null leaves the aiming to the driver's own way.
        game.FollowTutorial(8, byJoystick ? target => game.Drag(stick, stick + target.Normalized(), frames: 3) : null);
        Assert.Equal((12, 2), (game.Field.Score.Current, game.Field.Gun.Level));
        game.Pass(3);
        // Reaching the last step is not yet saved as progress. The stored step is still 0 here,
        // and 8 is expected once the prizes are collected and the game relaunched.
        Assert.Equal(0, G.ProfileService.TutorialStep);

        // Read before the prizes are collected and compared after a relaunch, so the 30 coins must
        // have been both paid and saved.
        int coins = G.ProfileService.Coin;
        game.CollectPrizes();
        game.AwaitScreen(C.Scenes.MainMenu);
        // Eight steps give nine reports, Step_1 to Step_9. Whatever is reported later is left out
        // of the comparison.
        Assert.Equal(Enumerable.Range(1, 9).Select(step => $"Step_{step}"), StepsReported(game).Take(9));

        game.Relaunch();
        game.AwaitScreen(C.Scenes.MainMenu);
        Assert.Equal((8, coins + 30), (G.ProfileService.TutorialStep, G.ProfileService.Coin));
        Assert.True(G.ProfileService.HasShuriken("srk016"));
    }

    /// <summary>
    /// The tolerance is tried from both sides: 5.5 degrees to either side must leave the lesson at
    /// step 1 for a whole minute, with the food unmoved and nothing thrown, while 4.5 degrees moves
    /// it to step 2.
    /// </summary>
    [Fact]
    public void TheFirstStepWaitsForAnAimWithinFiveDegreesAndIgnoresTheBackKey()
    {
        using var game = GameDriver.StartTutorial();
        var sushi = Assert.Single(game.All<Block>(), block => block.IsLive).Node.Position;
        game.AimAt(sushi.Rotated(5.5f));
        game.AimAt(sushi.Rotated(-5.5f));
        game.Back();
        game.Pass(60);
        Assert.Equal((1, C.Scenes.Tutorial), (game.TutorialStep, game.TopScreen));
        Assert.Equal(sushi, Assert.Single(game.All<Block>(), block => block.IsLive).Node.Position);
        Assert.Empty(game.The<Tutorial>().Balls);
        Assert.True(game.Shows("mouse") && game.Shows("joystick"));

        game.AimAt(sushi.Rotated(4.5f));
        Assert.Equal(2, game.TutorialStep);
    }

    [Fact]
    public void TheLessonPlaysTheCallToARunOnceAndNoTuneAfterIt()
    {
        using var game = GameDriver.StartTutorial();
        Assert.Equal([C.AudioIds.Music.Gameplay], game.Audio.Audible);

        game.FollowTutorial(3);
        PauseTheLesson(game);
        game.Click("Restart");
        game.AwaitScreen(C.Scenes.Tutorial);
        game.FollowTutorial(5);
        game.Pass(10);
        // The count spans the restart above, so starting the lesson again must not play the call a
        // second time.
        Assert.Equal(1, game.Audio.TimesPlayed(C.AudioIds.Music.Gameplay));
        Assert.Equal(0, game.Audio.TimesPlayed(C.AudioIds.Music.GameplayBG_1) + game.Audio.TimesPlayed(C.AudioIds.Music.GameplayBG_2));
        Assert.DoesNotContain(C.AudioIds.Music.Gameplay, game.Audio.Audible);
    }

    [Theory]
    [InlineData(false, "tutorial_text_4", "tutorial_text_4_last")]
    [InlineData(true, "tutorial_text_4_last", "tutorial_text_4")]
    public void TheThirdTextAsksForAnAimAlongTheLineAndTheFourthCountsTheFoodLeft(bool strayTakesOne, string shown, string hidden)
    {
        using var game = GameDriver.StartTutorial();
        game.FollowTutorial(3);
        game.Pass(1);
        Assert.True(game.Shows(TextHelper.GetTextByKey("tutorial_text_3")));
        Assert.DoesNotContain("bounce", TextHelper.GetTextByKey("tutorial_text_3"), StringComparison.OrdinalIgnoreCase);

        // Step 3 has two pieces of food. If a stray shuriken takes the one the lesson is not
        // aiming at, hitting the other leaves none, and the fourth text must be its "last"
        // variant.
        if (strayTakesOne)
        {
            var target = game.NearestTarget();
            // Single also proves that exactly one piece is left besides the target, so the stray
            // cannot be sent at the wrong one.
            var other = Assert.Single(game.All<Block>(), block => block.IsLive && block.Node.Position != target);
            var stray = game.Field.CreateBall();
            stray.Init(10, 100, 0, game.Field.Gun);
            stray.Shoot(other.Node.Position);
            game.Until(() => other.Health.IsDead);
        }

        game.FollowTutorial(4);
        game.Pass(1);
        Assert.Equal(4, game.TutorialStep);
        Assert.True(game.Shows(TextHelper.GetTextByKey(shown)));
        Assert.False(game.Shows(TextHelper.GetTextByKey(hidden)));
    }

    /// <summary>
    /// Killing the food early skips the step that would have followed the aim: from step 1 the
    /// lesson arrives at 3, and from step 3 at 5.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 5)]
    public void FoodThatAStrayShurikenKillsBeforeTheAimStillEndsItsLesson(int step, int next)
    {
        using var game = GameDriver.StartTutorial();
        game.FollowTutorial(step);
        // The targets are listed before the first throw, so food that appears while the loop runs
        // is not shot at. They are taken in reverse, which makes the order of the kills differ
        // from the order in which the blocks are found.
        foreach (var block in game.All<Block>().Where(block => block.IsLive && !block.Health.IsDead).Reverse().ToList())
        {
            var stray = game.Field.CreateBall();
            stray.Init(10, 100, 0, game.Field.Gun);
            stray.Shoot(block.Node.Position);
            game.Until(() => block.Health.IsDead);
        }

        game.Until(() => game.TutorialStep == next, seconds: 2);
    }

    /// <summary>
    /// Each round begins at step 1 again because of the restart before it, so round 8 plays the
    /// whole lesson up to its last step before throwing it away.
    /// </summary>
    [Fact]
    public void ARestartAtAnyStepLeavesNothingOfTheLastTryBehind()
    {
        using var game = GameDriver.StartTutorial();
        for (int step = 1; step <= 8; step++)
        {
            game.FollowTutorial(step);
            PauseTheLesson(game);
            game.Click("Restart");
            game.AwaitScreen(C.Scenes.Tutorial);
            // The pause gives anything the abandoned try had still scheduled the time to show
            // itself before the state is checked.
            game.Pass(5);

            Assert.Equal((1, 0, 1), (game.TutorialStep, game.Field.Score.Current, game.Field.Gun.Level));
            Assert.Single(game.All<Block>(), block => block.IsLive);
            Assert.DoesNotContain(game.All<UpgradeGun>(), pickup => pickup.IsLive);
            Assert.True(game.Shows(TextHelper.GetTextByKey("tutorial_text_1")));
            // A restart at the last step must not leave its prizes waiting, or they could be
            // earned again with each try.
            Assert.Empty(G.ProfileService.ListRewardMilestoneData);
        }

        Finish(game);
    }

    [Fact]
    public void APauseAtAnyStepLosesNothing()
    {
        using var game = GameDriver.StartTutorial();
        // Nothing restarts the lesson here, so each round moves it on by one step from where the
        // last pause left it.
        for (int step = 1; step <= 8; step++)
        {
            game.FollowTutorial(step);
            PauseTheLesson(game);
            game.Pass(5);
            Assert.Equal((step, C.Scenes.Pause), (game.TutorialStep, game.TopScreen));
            game.Click("Resume");
            game.AwaitScreen(C.Scenes.Tutorial);
            Assert.Equal((step, false), (game.TutorialStep, TimeScaler.IsPaused()));
        }

        Finish(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(8)]
    public void HomeOpensTheMenuAndTheNextLaunchTeachesAgain(int step)
    {
        using var game = GameDriver.StartTutorial();
        game.FollowTutorial(step);
        // At the last step, the prizes are then due while the screen fades.
        game.Pass(step == 8 ? 3.1 : 0);
        PauseTheLesson(game);
        game.Click("Home");
        game.AwaitScreen(C.Scenes.MainMenu);
        game.Pass(5);
        // The list is compared whole after five seconds, so neither the lesson nor its prizes may
        // open over the menu late.
        Assert.Equal([C.Scenes.MainMenu], game.OpenScreens);
        Assert.False(TimeScaler.IsPaused());

        game.Relaunch();
        game.AwaitScreen(C.Scenes.Tutorial);
        Finish(game);
    }

    /// <summary>
    /// The two relaunches fall on either side of the moment when the prizes are due. Before it, the
    /// lesson starts over; after it, the prizes are still waiting in the next session.
    /// </summary>
    [Fact]
    public void QuittingBeforeTheEndTeachesAgainAndQuittingOverThePrizesKeepsThem()
    {
        using var game = GameDriver.StartTutorial();
        game.FollowTutorial(6);
        game.Relaunch();
        game.AwaitScreen(C.Scenes.Tutorial);
        game.FollowTutorial(8);
        game.AwaitScreen(C.Scenes.RewardMilestone);

        game.Relaunch();
        // Read after the relaunch, so the 30 coins must be paid in the new session and not before
        // the game was quit.
        int coins = G.ProfileService.Coin;
        game.CollectPrizes();
        Assert.Equal(coins + 30, G.ProfileService.Coin);
        Assert.True(G.ProfileService.HasShuriken("srk016"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void TheLessonGoesOnAfterOneMoreChanceHasSweptItsFoodAway(int step)
    {
        using var game = GameDriver.StartTutorial(Player.Beginner.WithCoins(200));
        game.FollowTutorial(step);
        game.Pass(1);
        Lose(game);
        game.Click("PayCoin");
        game.AwaitScreen(C.Scenes.Tutorial);
        game.Until(() => !game.Field.Gun.IsDead, seconds: 3);
        // The chance costs the whole 200 coins, and both the panel and the profile must show it.
        Assert.Equal(("0", 0), (game.Field.CoinPanel.CoinValue.Value, G.ProfileService.Coin));
        // The block that caused the loss is recognised by its 1000 health, the figure the Lose
        // helper gives it.
        Assert.DoesNotContain(game.All<Block>(), block => block.IsLive && block.Health.Current == 1000);
        Assert.False(TimeScaler.IsPaused());
        // The food of the interrupted step went with the sweep, so finishing proves that the
        // lesson supplies what it needs to go on.
        Finish(game);
    }

    [Fact]
    public void AnAdvertBuysOneChanceAndTheSecondLossEndsTheLessonWithNoAdvertOrReport()
    {
        using var game = GameDriver.StartTutorial();
        game.FollowTutorial(3);
        Lose(game);
        game.Click(game.The<OneMoreChance>().WatchAdBtn);
        game.WatchAdvert();
        game.Until(() => !game.Field.Gun.IsDead);

        // This is the driver's Lose and not the helper of this class, which would wait for an
        // offer that must not come a second time.
        game.Lose();
        game.Until(() => game.TopScreen != C.Scenes.Tutorial);
        Assert.Equal((C.Scenes.OverPopup, 1), (game.TopScreen, game.Audio.TimesPlayed(C.AudioIds.Sound.GameOver)));
        // Both reports are joined into one list, so a single one of either kind fails the test.
        Assert.Empty(game.Reported("OMC_DETAIL").Concat(game.Reported("GAMEOVER_DETAIL")));

        game.Click(game.AwaitGameOver().RetryBtn);
        game.Until(() => game.TutorialStep == 1);
        Assert.False(game.IsBannerUp);
        Finish(game);
    }

    [Fact]
    public void RetryAfterGameOverPaysWaitingPrizesAndStartsAgainWithAnotherChance()
    {
        using var game = GameDriver.StartTutorial(Player.Beginner.WithPrizes(("gold", 5)));
        game.FollowTutorial(3);
        Lose(game);
        game.Click("Close");
        // The prizes that waited in the profile are paid between declining the offer and the game
        // over screen. The second loss below has none waiting and goes straight to that screen.
        game.CollectPrizes();
        game.AwaitScreen(C.Scenes.OverPopup);
        game.Pass(3);
        game.Click("Retry");
        game.Until(() => game.TutorialStep == 1);
        Assert.Equal(0, game.Field.Score.Current);

        game.FollowTutorial(3);
        // The helper waits for the offer, so this also checks that a retry brings back the chance
        // declined in the first try.
        Lose(game);
        game.Click("Close");
        game.AwaitScreen(C.Scenes.OverPopup);
        game.Pass(3);
        game.Click("Home");
        game.AwaitScreen(C.Scenes.MainMenu);
        Assert.False(TimeScaler.IsPaused());
        Assert.Equal(0, G.ProfileService.TutorialStep);
        Assert.Equal([C.AudioIds.Music.MainMenu], game.Audio.Audible);
    }

    /// <summary>
    /// The same news leaves time running in an ordinary run. In the lesson it must pause, then
    /// close by itself within three seconds and let time go on.
    /// </summary>
    [Fact]
    public void ANewEnemyStopsTheTutorialOnlyWhileItIsIntroduced()
    {
        using var game = GameDriver.StartTutorial();
        game.FollowTutorial(5);
        game.AimAt(new(0, -3));
        game.Earn(150);
        game.AwaitScreen(C.Scenes.UnlockEnemy);
        Assert.True(TimeScaler.IsPaused());
        game.Pass(3);
        Assert.Equal((false, C.Scenes.Tutorial), (TimeScaler.IsPaused(), game.TopScreen));
    }

    [Theory]
    [InlineData("chr007", Outfit.Type.OUTFIT_6)]
    [InlineData("chr011", null)]
    [InlineData("chr012", null)]
    public void TheLessonKnowsTheFirstTenOutfitsAndThrowsPlainShurikensForTheRest(string character, Outfit.Type? outfit)
    {
        using var game = GameDriver.StartTutorial(Player.Beginner.Equipping(character));
        var shuriken = G.ProfileService.GetCurrentShuriken();
        game.FollowTutorial(2);
        game.Until(() => game.The<Tutorial>().Balls.Count > 0);
        game.Draw();

        var ball = game.The<Tutorial>().Balls[0];
        Assert.Equal(outfit, game.Field.Gun.Outfit?.OutfitType);
        // The skin's name follows from the character's id, so chr007 must be drawn as char007,
        // even for characters without an outfit.
        Assert.Equal(character.Replace("chr", "char"), game.Field.Gun.Node.AllBelow<Rig>().First().Skin);
        // The length of the ball's direction vector is its speed, so it is compared with the
        // equipped shuriken's.
        Assert.Equal(shuriken.Speed, ball.Director.Length(), 0.001f);
        // The collider's radius is in local units, so the node's scale is applied before it is
        // compared with the template's.
        float radius = ball.Node.LocalScale.X * ball.Node.Require<CircleShape>().Radius;
        Assert.Equal(ShurikenTemplates.RadiusOf(shuriken), radius, 0.001f);
    }

    [Fact]
    public void TheAimLineKeepsOneSegmentThroughTheLessonAndTheSeersRunThenBouncesIt()
    {
        using var game = GameDriver.StartTutorial(Player.Beginner.Equipping("chr005"));
        // A set keeps one entry for each distinct pair. If a step ever showed two segments, it
        // would add a second pair and the comparison with seven would fail.
        HashSet<(int Step, int Segments)> seen = [];
        game.FollowTutorial(8, target =>
        {
            seen.Add((game.TutorialStep, Segments(game)));
            game.AimAt(target);
        });
        // Step 8 is missing because the driver stops on reaching it, before it aims again.
        Assert.Equal(Enumerable.Range(1, 7).Select(step => (step, 1)), seen.Order());

        game.Pass(3);
        game.CollectPrizes();
        game.AwaitScreen(C.Scenes.MainMenu);
        game.OpenRun(spawners: false);
        Assert.Equal(C.GameConfig.Outfit.Outfit4.AimBounceTime, Segments(game));

        static int Segments(GameDriver game) => game.Field.AimSupport.Node.AllBelow<Line>().Count();
    }

    static IEnumerable<string> StepsReported(GameDriver game) =>
        game.Reported("TUTO_STEP").Select(report => (string)report["STEP_INDEX"]!);

    /// <summary>
    /// Waits until the pause button can be clicked, since right after a step or a restart it may
    /// not be ready.
    /// </summary>
    static void PauseTheLesson(GameDriver game)
    {
        game.Until(() => game.CanClick(game.Field.PauseBt.Node));
        game.Open(C.Scenes.Pause);
    }

    /// <summary>
    /// Puts a walking block of 1000 health close to the gun and returns with the offer's close
    /// button live, so that a caller can accept or decline at once.
    /// </summary>
    static void Lose(GameDriver game)
    {
        game.PlaceBlock(new(0, 1.3f), health: 1000, walks: true);
        var offer = game.AwaitScreen<OneMoreChance>(C.Scenes.OMCPopup);
        game.Until(() => offer.CloseBtn.IsLive);
    }

    /// <summary>
    /// Works from whichever step the lesson has reached. Owning the shuriken at the end stands for
    /// the prizes having been paid.
    /// </summary>
    static void Finish(GameDriver game)
    {
        game.FollowTutorial(8);
        game.CollectPrizes();
        game.AwaitScreen(C.Scenes.MainMenu);
        Assert.True(G.ProfileService.HasShuriken("srk016"));
    }
}
