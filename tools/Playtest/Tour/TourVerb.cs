/*
 * Defines the tour command, which runs the stops of the itinerary and saves their pictures to a
 * folder. Create declares the options and passes them to Run, which sets up one album for all
 * stops and lets Visit play each in turn. A stop that throws is counted and the tour goes on; the
 * final report and exit code tell whether any did.
 */
using System.CommandLine;
using Kestrovar.Desktop;

namespace Kestrovar.Playtest;

/// <summary>Walks through every screen, power-up and special attack, and photographs each.</summary>
static class TourVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Folder for the pictures", Required = true };
        var only = new Option<string>("--only") { Description = "Make only the stops whose name contains this" };
        var width = new Option<int>("--width") { Description = "Of the pictures, in pixels", DefaultValueFactory = _ => 540 };
        var command = new Command("tour", "Photographs every screen; needs a display") { folder, only, width };
        // Without --only the text is empty, which every name contains, so all stops run.
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? "", parsed.GetValue(width)));
        return command;
    }

    static int Run(string folder, string only, int width)
    {
        try
        {
            using var snapshots = new Snapshots(SceneRegistry.Stage.Screen, width);
            var album = new Album(snapshots, Directory.CreateDirectory(folder).FullName);
            // Counting is what runs the stops, one after another in list order; the pictures can
            // be totalled only afterwards. For example, --only powerup picks the five PowerUp
            // stops.
            int errors = Itinerary.Stops
                .Where(stop => stop.Method.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
                .Count(stop => !Visit(stop, album));
            return Report.Finish(new { album.Pictures, errors }, errors > 0);
        }
        catch (StartupException refusal)
        {
            // Reached when the setup itself is refused, since Visit catches whatever a stop
            // throws.
            Console.Error.WriteLine(refusal.Message);
            return Report.Finish(new { pictures = 0, errors = 1 }, failed: true);
        }
    }

    static bool Visit(Action<Album> stop, Album album)
    {
        try
        {
            stop(album);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{stop.Method.Name}: {exception}");
            return false;
        }
    }
}
