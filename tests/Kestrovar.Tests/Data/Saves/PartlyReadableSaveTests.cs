/*
 * Damages chosen members of a save's JSON and checks that the game keeps the rest. Each test lets
 * a driver prepare a player's files, edits one through EditSave, and only then starts the game,
 * since the damage must be on disk before the load. The result is read from the screens, the
 * services and the log. Unreadable values lead through the Warning screen, while readable but
 * impossible ones are repaired on the way to the menu.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Profile;

namespace Kestrovar.Tests;

/// <summary>A save with no backup that does not read whole keeps every member that can be read.</summary>
public class PartlyReadableSaveTests
{
    /// <summary>
    /// These values differ from a new profile's (0 coins, best score 0, rank 1), so a member that
    /// was kept cannot pass for one that was reset.
    /// </summary>
    static readonly Player Saver = Player.Regular.WithCoins(123_457).WithBestScore(900).Owning("chr002")
        .With(profile => profile.KatanaRankSystemData.BasicKatanaRank = 2);

    [Theory]
    [InlineData("\"Coins\":123457", "\"Coins\":12.5", 0)]
    [InlineData("\"Coins\":123457", "\"Coins\":true", 0)]
    [InlineData("\"Coins\":123457", "\"Coins\":99999999999", 0)]
    [InlineData("\"Coins\":123457", "\"Coins\":1e309", 0)]
    [InlineData("\"Characters\":[\"chr001\",\"chr002\"]", "\"Characters\":5", 123_457)]
    [InlineData("\"Wind2KatanaRank\":1", "\"Wind2KatanaRank\":\"x\"", 123_457)]
    public void OneBadMemberTakesItsDefaultAndTheRestIsKept(string member, string damage, int coins)
    {
        using var game = new GameDriver();
        game.Prepare(Saver);
        var cipher = game.EditSave(() => C.FilePaths.Profile, json => json.Replace(member, damage));

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("Part of your saved progress"));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.MainMenu);

        Assert.True(game.Shows(coins.ToString("N0")) && game.Shows("900"));
        Assert.Equal(2, G.ProfileService.BasicKatanaRank);
        Assert.Equal(damage.Contains("Characters"), !G.ProfileService.HasCharacter("chr002"));
        // Takes the member's name from between the first two quotes: "Coins":12.5 gives Coins.
        var lost = damage[1..damage.IndexOf('"', 1)];
        Assert.Contains(game.Log.Lines, line => line.Contains("member by member") && line.EndsWith($"{lost}."));
        // Loading leaves the damaged file alone. The save on losing focus is what puts its exact
        // text aside as .damaged.
        Assert.Equal(cipher, File.ReadAllText(C.FilePaths.Profile));
        game.LoseFocus();
        Assert.Equal(cipher, File.ReadAllText(C.FilePaths.Profile + ".damaged"));

        game.Relaunch();
        game.AwaitScreen(C.Scenes.MainMenu);
        Assert.Equal(coins, G.ProfileService.Coin);
    }

    /// <summary>
    /// A negative number still parses as an integer, so no member is lost and the menu follows
    /// without a warning.
    /// </summary>
    [Theory]
    [InlineData("\"Coins\":123457", "\"Coins\":-5")]
    [InlineData("\"BestScore\":900", "\"BestScore\":-5")]
    public void AnImpossibleNumberIsRepairedToZero(string member, string damage)
    {
        using var game = new GameDriver();
        game.Prepare(Saver);
        game.EditSave(() => C.FilePaths.Profile, json => json.Replace(member, damage));

        game.Start();
        game.AwaitScreen(C.Scenes.MainMenu);

        Assert.False(game.Shows("-5"));
        Assert.Equal(0, damage.Contains("Coins") ? G.ProfileService.Coin : G.ProfileService.BestScore);
        Assert.Contains(game.Log.Lines, line => line.Contains("Repaired") && line.Contains(member[1..^1].Split('"')[0]));
    }

    [Fact]
    public void ARunKeepsWhatCanBeReadAndLeavesOutTheBlockThatCannot()
    {
        using var game = new GameDriver();
        GameData.Block block(int health) => new() { Type = Block.Type.Sushi, Health = health, Position = new Vector3(0, 9, 0) };
        game.Prepare(Player.Regular.WithSavedRun(new() { HasSaved = true, Score = 321, Energy = 5, Blocks = [block(7), block(8)] }));
        // The replacements must match the writer's spelling, hence 5.0 for a float. Only the
        // second block has health 8, so the log names Blocks[1], counted from zero.
        game.EditSave(() => C.FilePaths.GameData, json => json.Replace("\"Health\":8", "\"Health\":\"eight\"")
            .Replace("\"Energy\":5.0", "\"Energy\":[]"));

        game.Start();
        game.AwaitScreen(C.Scenes.Warning);
        Assert.True(game.Shows("Part of your unfinished run"));
        game.Click("OK");
        game.AwaitScreen(C.Scenes.YesNo);

        var run = G.GameDataService.GetGameData();
        Assert.Equal((321, 0f, 7), (run.Score, run.Energy, run.Blocks.Single().Health));
        Assert.Contains(game.Log.Lines, line => line.EndsWith("Energy, Blocks[1]."));
    }
}
