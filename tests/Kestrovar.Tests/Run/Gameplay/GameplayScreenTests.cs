/*
 * Plays whole runs through GameDriver and checks what is thrown, what the ninja wears, when the
 * first throw comes and what is left after a restart or a change of screen. Each test starts its
 * own game from a chosen player profile, moves it on with Pass, Step or Until, and then reads the
 * balls, sounds and profile. G, Time and SceneManager are reached statically, so the game has to
 * be started before they are used, and the using declaration disposes it when the test ends. Tests
 * that measure throws hold the spawners, so that arriving blocks do not disturb the figures.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;
using Kestrovar.ZZ;

namespace Kestrovar.Tests;

/// <summary>Throwing, the first run's help, and leaving the screen.</summary>
public sealed class GameplayScreenTests
{
    /// <summary>
    /// The angles are whole degrees in ascending order, measured with the aim at 0. A doubled throw
    /// repeats each shuriken at 180, except for chr007, whose one becomes three spread 120 apart.
    /// </summary>
    [Theory]
    [InlineData("chr001", false, new[] { 0 })]
    [InlineData("chr001", true, new[] { 0, 180 })]
    [InlineData("chr004", false, new[] { 0, 0, 0 })]
    [InlineData("chr004", true, new[] { 0, 0, 0, 180, 180, 180 })]
    [InlineData("chr007", false, new[] { 0 })]
    [InlineData("chr007", true, new[] { 0, 120, 240 })]
    public void AThrowFollowsTheOutfitAndTheDoubleThrowHoweverOftenTheRunStarted(string character, bool doubled, int[] angles)
    {
        using var game = GameDriver.StartRun(Player.Regular.Equipping(character));
        var run = game.The<GameplayController>();
        // Doubling is switched on before two resets, yet the undoubled rows expect no extra
        // shuriken, so a reset has to end it. Starting repeatedly must not add throws either.
        run.doubleDirection(true);
        run.resetGame(startOver: false);
        run.resetGame(startOver: true);
        game.HoldSpawners();
        if (doubled)
            run.doubleDirection(true);

        game.AimAt(new(4, 0));
        game.Until(() => run.Balls.Count > 0);

        // Adding 360 before the remainder brings negative angles into range: -120 becomes 240, and
        // -0.2 rounds to 360 and ends as 0. Sorting makes the order of the throws irrelevant.
        Assert.Equal(angles, run.Balls.Select(ball => (int)MathF.Round(ball.Director.Angle() + 360) % 360).Order());
        // The aim lies along the x axis, so Y is the sideways offset: the three fly side by side,
        // half a unit apart, with the middle one first.
        if (character == "chr004")
            Assert.Equal([0, 0.5f, -0.5f], run.Balls.Take(3).Select(ball => MathF.Round(ball.Node.Position.Y, 3)));
    }

    /// <summary>
    /// Both figures are factors on the equipped shuriken's own values, with chr001 as the plain
    /// case: chr011 throws 5 percent faster, chr012 15 percent larger.
    /// </summary>
    [Theory]
    [InlineData("chr001", 1, 1)]
    [InlineData("chr011", 1.05f, 1)]
    [InlineData("chr012", 1, 1.15f)]
    public void TheLastTwoOutfitsThrowFasterOrLarger(string character, float speed, float size)
    {
        using var game = GameDriver.StartRun(Player.Regular.Equipping(character), spawners: false);
        var shuriken = G.ProfileService.GetCurrentShuriken();

        // Long enough for these to have come from the pool.
        game.Pass(4);

        var ball = game.All<Ball>().Last();
        Assert.Equal(shuriken.Speed * speed, ball.Director.Length(), 0.001f);
        // The shape's radius is unscaled, so the node's scale has to be multiplied in to get the
        // size on the field.
        float radius = ball.Node.LocalScale.X * ball.Node.Require<CircleShape>().Radius;
        Assert.Equal(ShurikenTemplates.RadiusOf(shuriken) * size, radius, 0.001f);
    }

    [Fact]
    public void TheTipsyOutfitStraysUpToFifteenDegrees()
    {
        using var game = GameDriver.StartRun(Player.Regular.Equipping("chr006"), spawners: false);
        List<float> strays = [];
        // Without an aim a shuriken flies at -90, so adding 90 leaves only the stray: -78 gives
        // 12. The handler relies on the new ball being the last one listed when Shoot is raised.
        game.Field.Gun.Shoot += () => strays.Add(MathF.Round(game.All<Ball>().Last().Director.Angle() + 90));

        game.Pass(12);

        // The outer bounds cap the stray, while the inner ones demand at least 10 degrees to
        // either side, so throwing straight would fail too.
        Assert.InRange(strays.Min(), -15, -10);
        Assert.InRange(strays.Max(), 10, 14);
    }

    [Fact]
    public void EveryCharacterHasItsOwnSkinAndOutfit()
    {
        using var game = GameDriver.StartRun(Player.Regular.OwningEverything(), spawners: false);
        foreach (var outfit in Enum.GetValues<Outfit.Type>())
        {
            // Outfit values count from zero and ids from one, so value 0 gives chr001.
            string id = $"chr{(int)outfit + 1:000}";
            if (G.ProfileService.HasCharacter(id))
                G.ProfileService.SetCurrentCharacter(id);
            else
                game.EquipRetired(id);

            // The character was changed in the profile while the run was open, so the run starts
            // again before the gun is examined.
            game.The<GameplayController>().resetGame(startOver: false);
            game.Step();
            game.Draw();

            Assert.True(game.Field.Gun.Wears(outfit));
            Assert.Equal(id.Replace("chr", "char"), game.Field.Gun.Node.AllBelow<Rig>().First().Skin);
        }
    }

    [Fact]
    public void OnlyTheFirstRunAfterTheTutorialWaitsBehindItsHelp()
    {
        using var game = GameDriver.StartRun(Player.Beginner.With(profile => profile.TutorialStep = 8));
        game.Pass(3);
        Assert.Empty(game.All<Ball>());
        // The start moved the tutorial from step 8 to 9 and was counted, although nothing has been
        // thrown yet.
        Assert.Equal((9, 2), (G.ProfileService.TutorialStep, G.ProfileService.NumGameStarted));

        game.Click("CloseHelp");
        game.Until(() => game.All<Ball>().Any(), seconds: 1.1);
        Assert.False(game.Shows("Now for real"));

        game.The<GameplayController>().resetGame(startOver: false);
        game.Until(() => game.All<Ball>().Any(), seconds: 1.1);
        Assert.Equal(3, G.ProfileService.NumGameStarted);
    }

    [Fact]
    public void ARestartClearsTheFieldAndTheAimAndStartsTheMusicOver()
    {
        using var game = GameDriver.StartRun(spawners: false);
        var run = game.The<GameplayController>();
        game.PlaceBlock(new(-4, 0));
        game.AimAt(new(4, 0));
        game.Pass(2);

        run.resetGame(startOver: false);
        game.HoldSpawners();
        Assert.Empty(game.All<Ball>());
        Assert.Empty(game.All<Block>());

        // The two waits lie on either side of three seconds: at 2.9 only the opening music is
        // heard, at 3.1 one background loop.
        game.Pass(2.9);
        Assert.Equal([C.AudioIds.Music.Gameplay], game.Audio.Audible);
        Assert.Equal(-90, run.Balls[0].Director.Angle(), 0.01f);
        game.Pass(0.2);
        Assert.Single(game.Audio.Audible, id => id.StartsWith("gamplay_background"));
    }

    /// <summary>
    /// At step 8 the screen is left while the help still holds the run back, at step 9 with the run
    /// under way.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    public void LeavingTheScreenLeavesNoShurikenNoMusicAndNoPauseBehind(int tutorialStep)
    {
        using var game = GameDriver.StartRun(Player.Regular.With(profile => profile.TutorialStep = tutorialStep));
        game.Pass(4);
        SceneRegistry.Add(Elsewhere.Name, _ => new Elsewhere());

        SceneManager.Scene(Elsewhere.Name, clearAll: true);
        game.AwaitScreen(Elsewhere.Name);

        Assert.Empty(game.All<Ball>());
        Assert.Empty(game.Audio.Audible);
        Assert.Equal((1, 0), (Time.Scale, ObjectMapper.Instance.Count()));

        game.OpenRun();
        game.Until(() => game.All<Ball>().Count() == 3, seconds: 2);
    }

    [Fact]
    public void ThrowingAndSteeringLeaveNoGarbage()
    {
        using var game = GameDriver.StartRun(Player.Regular.Equipping("chr005", "srk003"), spawners: false);
        game.Field.Joystick.SetTypeJoystick = (int)JoystickTye.DRAG;
        // Lets the pools and caches fill first, so that only steady play is measured.
        game.Pass(5);
        game.Press(Vector2.Zero);
        var runtime = game.Runtime;

        Allocations.AssertNone(() =>
        {
            // The angle grows by 9 with each frame, so the held touch keeps circling and the
            // direction changes at every step.
            runtime.Input.MovePointer(Screen.FromWorld(Vectors.FromAngle(Time.Frame * 9) * 5));
            runtime.Step();
        });
    }

    sealed class Elsewhere : Controller
    {
        public const string Name = nameof(Elsewhere);

        public override string SceneName() => Name;
    }
}
