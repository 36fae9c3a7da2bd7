/*
 * Gives the monkey two sessions, each in a new game: one with no profile prepared, one with a rich
 * player. Every draw made here and by Cage and Monkey comes from one seeded generator, so adding
 * or reordering a draw changes all that follows. Screens, frames, errors and stuck counts are
 * summed over both sessions and decide the exit code.
 */
using System.CommandLine;

namespace Kestrovar.Playtest;

/// <summary>Lets the monkey loose on a new and on a rich profile, and tells what it broke and which screens it saw.</summary>
static class MonkeyVerb
{
    static readonly Player[] RichPlayers =
    [
        Player.Graduate.Rich().Owning(C.GameConfig.Dojo.HideItem.CharactersIdHidden[0]),
        Player.BeforeFifthRun.Rich().OwningEverything(),
        Player.Master,
    ];

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            Description = "Of game time, shared between the two profiles",
            DefaultValueFactory = _ => 30,
        };
        var command = new Command("monkey", "Presses at random, and checks that there is always a way on") { seed, minutes };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    static int Run(int seed, double minutes)
    {
        var random = new Random(seed);
        var screens = new SortedSet<string>(StringComparer.Ordinal);
        long frames = 0;
        int errors = 0, stuck = 0;
        // The array is built before the loop begins, so choosing the rich player is the
        // generator's first draw, ahead of the first session.
        foreach (var player in new[] { null, random.Pick(RichPlayers) })
        {
            using var game = new GameDriver { ToleratesErrors = true };
            if (player is not null)
            {
                game.Configure(new { PlayerName = "Monkey" });
                game.Prepare(player);
            }

            var cage = new Cage(game, random);
            // Half the minutes go to each session: 30 gives 15 minutes of frames. Play may
            // overshoot, hence the sum of real frame counts below.
            new Monkey(cage, random).Play(frames: (long)(minutes / 2 * 60 * Time.FramesPerSecond));
            screens.UnionWith(cage.Screens);
            frames += game.FrameCount;
            errors += game.Log.Errors.Count;
            stuck += cage.TimesStuck;
        }
        return Report.Finish(new { frames, errors, stuck, screens }, failed: errors + stuck > 0);
    }
}
