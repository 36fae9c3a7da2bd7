/*
 * Leaves a run by quitting, resumes it and checks that it continues from the same state. A resumed
 * run first stands still behind a blurred countdown, or returns to the offer if it had already
 * been lost. Game.QuitAndResume makes the round trip, while Snapshot collects the run's state in
 * memory and Describe turns it into text that can be compared. Further tests interrupt the
 * countdown with a pause, a restart, the way home or the control offer.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Kestrovar.Gameplay.Components;
using Kestrovar.Profile;
using Kestrovar.Scenes;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>A run that is left and resumed.</summary>
public sealed class SavedRunTests : RunFixture
{
    [Fact]
    public void ARunWithEveryKindOfBlockComesBackAsItWasAndGoesOnAfterTheCountdown()
    {
        Begin(Player.Regular.WithQuest("Easy09"));
        Game.Earn(40);
        Game.ShootDown(Game.PlaceItem(PowerUp.Type.LEVEL_UP, new(0, -3)));
        Game.PlaceEveryKind();
        Game.PlaceItem(PowerUp.Type.BOMB, new(-3, 1), health: 4);
        Game.PlaceItem(PowerUp.Type.LEVEL_UP, new(3, 1), health: 6);
        Game.Field.EnergyBar.LoadData(50);
        Game.Pass(8);
        var before = Snapshot();
        // Requires exactly one block of each type, in the order of the enum, so a newly added type
        // fails here until it is placed as well.
        Assert.Equal(Enum.GetValues<Block.Type>(), before.Blocks.Select(block => block.Type));
        Assert.InRange(before.Balls.Count, 1, 8);
        string saved = Describe(before);

        Game.QuitAndResume();
        // Three seconds on, the countdown is still running and time stands still, so the snapshot
        // must match the one taken before quitting.
        Game.Pass(3);
        Assert.Equal((0, true), (Time.Scale, Camera.Main!.Blur));
        Assert.Equal(saved, Describe(Snapshot()));
        // Resuming does not count as another start.
        Assert.Equal(1, G.ProfileService.NumGameStarted);

        Game.Pass(0.6);
        Assert.False(Game.Shows("Get ready!"));
        AssertPlaying();
    }

    [Fact]
    public void LosingFocusDuringTheFadeInKeepsTheSavedRun()
    {
        Begin(Player.Regular);
        Game.Earn(9);
        Game.Relaunch();
        Game.Confirm();
        // Stops as soon as the controller exists, while its state is still None. Saving at this
        // point must not replace the stored run with an empty one.
        Game.Until(() => Game.All<GameplayController>().Any());
        Assert.Equal(GameplayController.GameState.None, Run.State);
        Game.LoseFocus();

        Game.QuitAndResume();
        Assert.Equal(9, Game.Field.Score.Current);
    }

    /// <summary>
    /// The waits quit at different moments after the loss, from almost at once to three seconds
    /// later.
    /// </summary>
    [Theory]
    [InlineData(0.1, true)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void ARunSavedAfterItsFirstLossResumesAtTheOffer(double secondsAfterLoss, bool pays)
    {
        Begin(Player.Regular.Rich());
        Game.Earn(9);
        Game.Lose();
        Game.Pass(secondsAfterLoss);

        Game.QuitAndResume();
        // Back must not dismiss the offer while the run is coming up.
        Game.Back();
        var offer = Game.AwaitOffer();
        Assert.Equal([C.Scenes.Gameplay, C.Scenes.OMCPopup], Game.OpenScreens);
        Assert.Equal("9", offer.ScoreText.Value);
        Game.Click(pays ? offer.PayCoinBtn : offer.CloseBtn);
        if (pays)
        {
            AssertPlaying();
            // The spent chance has to be saved too: after this second round trip a loss goes
            // straight to game over.
            Game.QuitAndResume();
            Game.Lose();
        }
        Game.Click(Game.AwaitGameOver().RetryBtn);
        AssertPlaying();
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Home")]
    public void GivingUpDuringTheCountdownEndsIt(string way)
    {
        Begin(Player.Regular, adverts: false);
        Game.QuitAndResume();
        Game.OpenPause();
        Game.Click(way);
        Game.Confirm();

        Assert.False(Game.Shows("Get ready!"));
        if (way == "Home")
            AssertInMenuWithNothingToResume();
        else
            AssertPlaying();
    }

    [Fact]
    public void APauseOutlastsTheCountdown()
    {
        Begin(Player.Regular);
        Game.QuitAndResume();
        Game.OpenPause();
        // Longer than the countdown, which is over within 3.6 seconds, so the pause alone is
        // holding the run here.
        Game.Pass(4);
        Assert.Equal((0, true), (Time.Scale, Camera.Main!.Blur));

        Game.Back();
        AssertPlaying();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnansweredControlOfferComesBeforeTheCountdownOrTheOffer(bool wasLost)
    {
        Begin(Player.BeforeFifthRun.Rich());
        // Back puts the control offer off without answering it, so it has to return on resuming.
        Game.Back();
        if (wasLost)
            Game.Lose();

        Game.QuitAndResume();
        Game.Pass(5);
        Assert.Equal([C.Scenes.Gameplay, C.Scenes.SwitchControl], Game.OpenScreens);
        Game.Click("No");
        Game.Click("OK");
        Game.Pass(2);
        // Time stands still in both cases, but only a run that was not lost counts down; a lost
        // one waits at its offer.
        Assert.Equal((0, !wasLost), (Time.Scale, Game.Shows("Get ready!")));

        if (wasLost)
            Game.Click(Game.AwaitOffer().PayCoinBtn);
        Game.Pass(2);
        AssertPlaying();
    }

    static GameData Snapshot()
    {
        var data = new GameData();
        // Raises the saving event directly, so the open run fills the data without anything being
        // quit. Without a subscriber the call would throw, so a run has to be open.
        G.GameDataService.OnSaving!(data);
        return data;
    }

    // Places and speeds are worked out anew, and may differ in the last digit.
    static string Describe(GameData run) => Regex.Replace(JsonService.ToJson(run, isPrettyPrint: true),
        @"-?\d+\.\d+([eE]-\d+)?", number => $"{MathF.Round(JsonSerializer.Deserialize<float>(number.Value), 2) + 0}");
}
