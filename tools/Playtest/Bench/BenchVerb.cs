using System.CommandLine;
using System.Diagnostics;

namespace Kestrovar.Playtest;

/// <summary>Times the frames of a crowded run: the simulation and the draw list, without a window.</summary>
static class BenchVerb
{
    const int Blocks = 100;
    const int Shurikens = 200;

    // Long enough for the pools to fill and for the runtime to compile the hot code in earnest. A crowd this size keeps
    // its pools growing, ever more rarely, for almost two minutes: only then is every object that it needs made.
    const int WarmUpFrames = 9000;
    const int MeasuredFrames = 1800;

    public static Command Create()
    {
        var command = new Command("bench", $"Times a run of {Blocks} blocks and {Shurikens} shurikens, then four times that");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        try
        {
            var (frameP50Ms, frameP99Ms, bytesPerFrame) = Measure(1);
            double frameP50MsAt4x = Measure(4).P50;
            return Report.Finish(new { frameP50Ms, frameP99Ms, bytesPerFrame, frameP50MsAt4x }, failed: false);
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure);
            return Report.Finish(new { errors = 1 }, failed: true);
        }
    }

    static (double P50, double P99, double Bytes) Measure(int load)
    {
        // Someone who knows every enemy, so that no unlock interrupts the run.
        var player = Player.Regular.WithBestScore(C.GameConfig.BlockConfig.ScoreToUnlockNewBlock[^1]);
        using var game = GameDriver.StartRun(player, spawners: false);
        var crowd = new Crowd(game, load * Blocks, load * Shurikens);
        crowd.FillEnergy();
        var milliseconds = new double[MeasuredFrames];
        long bytes = 0;
        for (int frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            crowd.TopUp();
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            game.Draw();
            if (frame < 0)
                continue;

            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Console.WriteLine($"{load * Blocks} blocks, {load * Shurikens} shurikens: {game.Field.Score.Current} points scored");
        Array.Sort(milliseconds);
        // Not rounded down to a whole byte: a frame in hundreds that allocates would otherwise vanish from the figure.
        return (Percentile(50), Percentile(99), Math.Round((double)bytes / MeasuredFrames, 2));

        double Percentile(int percent) => Math.Round(milliseconds[MeasuredFrames * percent / 100], 3);
    }
}
