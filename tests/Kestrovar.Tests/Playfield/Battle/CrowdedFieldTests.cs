using System.Text.Json;
using Kestrovar.Profile;
using Kestrovar.ZUserData;

namespace Kestrovar.Tests;

/// <summary>A field as full as it is late in a long run.</summary>
public sealed class CrowdedFieldTests
{
    [Fact]
    public void AFrameOfACrowdedRunAllocatesNothingWhileBlocksDieAndComeBack()
    {
        // Someone who knows every enemy, so that no unlock interrupts the run.
        var player = Player.Regular.WithBestScore(C.GameConfig.BlockConfig.ScoreToUnlockNewBlock[^1]);
        using var game = GameDriver.StartRun(player, spawners: false);
        var crowd = new Crowd(game, blocks: 40, shurikens: 120);
        crowd.FillEnergy();
        int frames = 0;
        void nextFrame()
        {
            crowd.TopUp();
            // The preferences change as play goes on, as the turn that a run's spawners keep there does.
            if (++frames % 60 == 0)
                Prefs.SetInt(TurnKey, frames / 60);
        }

        // Two and a half minutes: long enough for every pool, and the lists of every object in them, to reach the size
        // that this crowd needs.
        const int WarmUpFrames = 9000;
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            // The delayed save's wait then ends in the middle of the frames counted.
            if (frame == WarmUpFrames - DelayedSaveFrames + CountedFrames / 2)
            {
                G.ProfileService.SaveIfChanged();
                G.ProfileService.AddCoin(1, doPublish: false);
            }
            nextFrame();
            game.Step();
            game.Draw();
        }
        int score = game.Field.Score.Current;
        int saves = SavesLogged(game);
        int coinsSaved = SaveFiles.OnDisk<ProfileData>(C.FilePaths.Profile).Coins;
        int turnSaved = TurnOnDisk();

        Allocations.AssertNone(() =>
        {
            game.Step();
            game.Draw();
        }, between: nextFrame, frames: CountedFrames);
        // Blocks died in the frames counted: their coins, energy, marks, crumbs and points made no garbage either.
        Assert.True(game.Field.Score.Current >= score + 5, $"Only {game.Field.Score.Current - score} points were scored.");
        // Nor did the profile's delayed save, whose file holds every coin of the frames before it, nor the preferences
        // that follow it.
        Assert.Equal(saves + 1, SavesLogged(game));
        Assert.True(SaveFiles.OnDisk<ProfileData>(C.FilePaths.Profile).Coins > coinsSaved);
        Assert.True(TurnOnDisk() > turnSaved);
    }

    const int CountedFrames = 300;

    // Of the test's own: the game's turn would make the blocks of the crowd tougher.
    const string TurnKey = "crowd_turn";
    const int DelayedSaveFrames = (int)(DelaySaver.DelayInSeconds * 60);

    static int SavesLogged(GameDriver game) => game.Log.Lines.Count(line => line == "Save Data");

    static int TurnOnDisk()
    {
        using var preferences = JsonDocument.Parse(File.ReadAllText(Prefs.Location));
        return preferences.RootElement.GetProperty(TurnKey).GetInt32();
    }
}
