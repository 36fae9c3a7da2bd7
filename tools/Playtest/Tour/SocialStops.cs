/*
 * Photographs the leaderboard, the feedback form and the rating popup, in each case before and
 * after the player acts. The leaderboard stops start from a ranking made up here, so the rows are
 * the same on every tour. The other two need only a regular player, and the rating popup is called
 * up directly.
 */
using Kestrovar.ZZ;

namespace Kestrovar.Playtest;

/// <summary>The leaderboard, the feedback form and the rating popup.</summary>
static class SocialStops
{
    static readonly string[] Names = ["Aiko", "Bartholomew Featherstonehaugh", "Chen", "Dagný", "Emeka", "Farah", "Gus"];

    public static void Leaderboard(Album album)
    {
        // Makes 130 entries whose scores fall without ties, from 12000 at index 0 to 183 at index
        // 129. Index 111 gets the player's name and 24000 / 113, cut to 212, which puts it far
        // below the first rows, so NearMe has a long way to go.
        using var game = GameDriver.StartRanked(Enumerable.Range(0, 130)
            .Select(i => (i == 111 ? "Kestro" : $"{Names[i % Names.Length]} {i + 7}", 24_000L / (i + 2))));
        game.Open(C.Scenes.Leaderboard);
        album.Take(game, C.Scenes.Leaderboard);
        game.Click("NearMe");
        game.Pass(1.5);
        album.Take(game, "Leaderboard-near-me");
        // The pointer is put over the list first, because the wheel acts on what lies beneath it.
        game.Point(Vector2.Zero);
        game.TurnWheel(5.5f);
        game.Pass(1);
        album.Take(game, "Leaderboard-pinned");
    }

    public static void LeaderboardAlone(Album album)
    {
        using var game = GameDriver.StartRanked([("Kestro", 412)]);
        game.Open(C.Scenes.Leaderboard);
        album.Take(game, "Leaderboard-alone");
    }

    public static void Feedback(Album album)
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        game.Open(C.Scenes.Feedback);
        album.Take(game, C.Scenes.Feedback);
        // Sent while still empty, to show the refusal; the picture follows after only 0.05
        // seconds, and the second's wait lets the form settle before typing.
        game.Click("Send");
        game.Pass(0.05);
        album.Take(game, "Feedback-refused");
        game.Pass(1);
        game.Click("Email");
        game.Type("kestro@example.org");
        game.Hit(Key.Tab);
        game.Type("The rice balls keep ganging up on me, and I love it. Could the fox have a second tail?");
        album.Take(game, "Feedback-filled");
        game.Click("Send");
        game.Pass(1);
        album.Take(game, "Feedback-thanks");
    }

    public static void Rating(Album album)
    {
        using var game = GameDriver.StartRun();
        SceneManager.View(C.Scenes.Rating);
        game.AwaitScreen(C.Scenes.Rating);
        album.Take(game, C.Scenes.Rating);
        game.Click("Star4");
        game.Pass(1);
        album.Take(game, "Rating-thanks");
    }
}
