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
        // Two and a half minutes: long enough for every pool, and the lists of every object in them, to reach the size
        // that this crowd needs.
        for (int frame = 0; frame < 9000; frame++)
        {
            crowd.TopUp();
            game.Step();
            game.Draw();
        }
        // The delayed save writes a file, half a minute after the first change: it is not the crowd's doing.
        G.ProfileService.SaveIfChanged();
        int score = game.Field.Score.Current;

        Allocations.AssertNone(() =>
        {
            game.Step();
            game.Draw();
        }, between: crowd.TopUp, frames: 300);
        // Blocks died in the frames counted: their coins, energy, marks, crumbs and points made no garbage either.
        Assert.True(game.Field.Score.Current >= score + 5, $"Only {game.Field.Score.Current - score} points were scored.");
    }
}
