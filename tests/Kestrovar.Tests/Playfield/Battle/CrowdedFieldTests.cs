namespace Kestrovar.Tests;

/// <summary>A field as full as it is late in a long run.</summary>
public sealed class CrowdedFieldTests
{
    [Fact]
    public void AFrameOfACrowdedRunAllocatesNothing()
    {
        // Someone who knows every enemy, so that no unlock interrupts the run.
        var player = Player.Regular.WithBestScore(C.GameConfig.BlockConfig.ScoreToUnlockNewBlock[^1]);
        using var game = GameDriver.StartRun(player, spawners: false);
        var crowd = new Crowd(game, blocks: 100, shurikens: 200, dying: false);
        crowd.FillEnergy();
        // Long enough for every pool and buffer to reach the size that this crowd needs.
        for (int frame = 0; frame < 1800; frame++)
        {
            crowd.TopUp();
            game.Step();
            game.Draw();
        }

        Allocations.AssertNone(() =>
        {
            game.Step();
            game.Draw();
        }, between: crowd.TopUp);
    }
}
