using System.Text.Json;

namespace Kestrovar.Driver;

public partial class GameDriver
{
    /// <summary>A new game in its main menu, signed in as "Kestro" to a leaderboard that holds these scores.</summary>
    public static GameDriver StartRanked(IEnumerable<(string Name, long Score)> scores)
    {
        var game = new GameDriver();
        game.Configure(new { PlayerName = "Kestro" });
        File.WriteAllText(
            Path.Combine(game.DataFolder, "leaderboard.json"),
            JsonSerializer.Serialize(new { best_scores = scores.ToDictionary() }));
        game.Prepare(Player.Regular);
        game.Start();
        game.AwaitScreen(C.Scenes.MainMenu);
        return game;
    }
}
