/*
 * Builds the bot command, which plays a batch of whole runs and sums them up. The options become
 * one Player and a range of consecutive seeds. Play gives each seed a game of its own and returns
 * a RunResult, or null for a failure. Run then prints medians of the runs that ended, and passes
 * runs and failures to Report.Finish, whose exit code is 1 if there was a failure.
 */
using System.CommandLine;

namespace Kestrovar.Playtest;

/// <summary>Has the bot play whole runs, to show what the tables make of a new player and of one who has everything.</summary>
static class BotVerb
{
    const int MaxRunsAtOnce = 4;

    public static Command Create()
    {
        var profile = new Option<string>("--profile")
        {
            Description = "Just out of the tutorial, or with everything bought and upgraded",
            DefaultValueFactory = _ => "fresh",
        }.AcceptOnlyFromAmong("fresh", "max");
        var runs = new Option<int>("--runs") { Description = "Each starts from the same profile", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "Of the first run; the rest count up", DefaultValueFactory = _ => 1 };
        var equip = new Option<string[]>("--equip")
        {
            Description = "Ids of a character, shuriken or katana to use in place of the profile's",
            AllowMultipleArgumentsPerToken = true,
        };
        runs.Validators.Add(given =>
        {
            // Judges only a single count that parses: 0 gets this message, while a word is left to
            // the option's own conversion to int.
            if (given.Tokens is [var count] && int.TryParse(count.Value, out int number) && number < 1)
                given.AddError("--runs must be at least 1.");
        });

        var command = new Command("bot", "Plays runs to their end with a person's limits") { profile, runs, seed, equip };
        command.SetAction(given => Run(
            (given.GetValue(profile) == "max" ? Player.Master : Player.Graduate).Equipping(given.GetValue(equip) ?? []),
            Enumerable.Range(given.GetValue(seed), given.GetValue(runs))));
        return command;
    }

    static int Run(Player player, IEnumerable<int> seeds)
    {
        // Runs finish in any order, but AsOrdered returns them by seed: from seed 5, three runs
        // list as 5, 6, 7. A failed one is dropped later and leaves no gap.
        var results = seeds.AsParallel().AsOrdered().WithDegreeOfParallelism(MaxRunsAtOnce)
            .Select(seed => Play(player, seed)).ToList();
        var runs = results.OfType<RunResult>().ToList();
        int errors = results.Count - runs.Count;
        // With no finished run, Median would index an empty list.
        if (runs.Count > 0)
        {
            Console.WriteLine($"Median: {Median(run => run.Score)} points, {Median(run => run.Seconds):0} s, "
                + $"{Median(run => run.Coins)} coins");
        }
        return Report.Finish(new { runs, errors }, failed: errors > 0);

        double Median(Func<RunResult, double> figure)
        {
            var sorted = runs.Select(figure).Order().ToList();
            // The two indexes coincide for an odd count and straddle the middle for an even one:
            // of five values both are 2, of four they are 1 and 2.
            return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
        }
    }

    /// <summary>One run in a game of its own; null when it went wrong.</summary>
    static RunResult? Play(Player player, int seed)
    {
        using var game = new GameDriver { Seed = seed };
        // Only this exception type, which PlayRun also throws for a run that will not end, becomes
        // a counted error; another would break off the whole query.
        try
        {
            game.Prepare(player);
            game.Start();
            game.AwaitServices();
            game.OpenRun();
            return new Bot(game, seed).PlayRun();
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"Seed {seed}, frame {game.FrameCount}: {failure}");
            return null;
        }
    }
}
