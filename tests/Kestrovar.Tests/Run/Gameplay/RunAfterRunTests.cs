using Xunit.Abstractions;

namespace Kestrovar.Tests;

/// <summary>Run after run, the way a player goes on: nothing that the game keeps may grow with their number.</summary>
/// <remarks>Alone in its collection, since it reads the heap of the whole process.</remarks>
[Collection(nameof(RunAfterRunCollection))]
public sealed class RunAfterRunTests(ITestOutputHelper output) : RunFixture
{
    // Enough for the pools to find their size; even, like the last, so that both are taken just after a retry.
    const int WarmUpRuns = 4;
    const int Runs = 50;

    // A leak of one entry a run would add one for each run after the warm-up. Caches that fill as the game first meets
    // a sound or a kind of food add fewer, and so do lists that hold what happens to be moving at that moment.
    const int Allowance = (Runs - WarmUpRuns) / 2;
    const long HeapAllowance = 256 * 1024;

    [Fact]
    public void FiftyRunsInARowLeaveNoMoreBehindThanTheFirstFew()
    {
        Begin(Player.Master, spawners: true);
        Footprint? warm = null, last = null;
        for (int run = 1; run <= Runs; run++)
        {
            PlayAndLose();
            var popup = Game.AwaitGameOver();
            // Every other run goes home and back, so that both ways to the next start are taken as often.
            if (run % 2 == 0)
            {
                Game.Click(popup.RetryBtn);
                // Just after the retry the field is bare and the same things are moving each time.
                if (run == WarmUpRuns)
                    warm = Footprint.Take(Game);
                else if (run == Runs)
                    last = Footprint.Take(Game);
            }
            else
            {
                Game.Click(popup.HomeBtn);
                Game.AwaitScreen(C.Scenes.MainMenu);
                Game.Click("Play");
            }
            Game.AwaitScreen(C.Scenes.Gameplay);
        }

        output.WriteLine($"After {WarmUpRuns} runs: {warm}");
        output.WriteLine($"After {Runs} runs: {last}");
        Assert.Empty(last!.GoneRoots);
        Assert.Empty(Grown(warm!, last));
    }

    /// <summary>Throws at the nearest food for a while, then lets some reach the ninja and declines the second chance.</summary>
    void PlayAndLose()
    {
        for (int aim = 0; aim < 8; aim++)
        {
            var nearest = Blocks.MinBy(block => block.Node.Position.Length());
            Game.AimAt(nearest?.Node.Position ?? new(0, 5));
            Game.Pass(0.25);
        }
        Game.GiveIn();
    }

    static IEnumerable<string> Grown(Footprint warm, Footprint last)
    {
        (string What, long Before, long After, long Allowed)[] figures =
        [
            ("nodes", warm.Nodes, last.Nodes, Allowance),
            ("components", warm.Components, last.Components, Allowance),
            ("pooled copies", warm.Pooled, last.Pooled, Allowance),
            ("destroyed objects still reached", warm.Gone, last.Gone, Allowance),
            ("bytes of heap", warm.Heap, last.Heap, HeapAllowance),
            .. last.Chains.Select(chain => ($"handlers on {chain.Key}", (long)warm.Chains.GetValueOrDefault(chain.Key).Total, (long)chain.Value.Total, (long)Allowance)),
            .. last.Lists.Select(list => ($"entries in {list.Key}", (long)warm.Lists.GetValueOrDefault(list.Key), (long)list.Value, (long)Allowance)),
        ];
        return figures.Where(figure => figure.After > figure.Before + figure.Allowed)
            .Select(figure => $"{figure.What}: {figure.Before} after {WarmUpRuns} runs, {figure.After} after {Runs}");
    }
}
