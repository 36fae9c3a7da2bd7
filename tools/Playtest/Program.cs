using System.CommandLine;

namespace Kestrovar.Playtest;

/// <summary>Plays the real game by itself, in the way that a verb names.</summary>
static class Program
{
    static int Main(string[] args) => new RootCommand("Plays Kestrovar by itself. The last line is one JSON object.")
    {
        BenchVerb.Create(),
        BotVerb.Create(),
        MonkeyVerb.Create(),
        TourVerb.Create(),
    }.Parse(args).Invoke();
}
