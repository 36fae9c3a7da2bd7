/*
 * Plays the opening of a new player's run under twenty fixed seeds and collects those in which no
 * block's position enters the view within five seconds.
 */
namespace Kestrovar.Tests;

/// <summary>However the dice fall, a new player is not left staring at an empty yard.</summary>
public sealed class FirstSightTests
{
    [Fact]
    public void FoodComesIntoViewWithinFiveSecondsOfTheStart()
    {
        var seeds = Enumerable.Range(1, 20);
        // The filter is lazy, so the games are played while Assert.Empty enumerates it, each
        // disposed before the next.
        var late = seeds.Where(seed =>
        {
            using var game = new GameDriver { Seed = seed };
            game.Prepare(Player.Graduate);
            game.Start();
            game.AwaitServices();
            game.OpenRun();
            var view = Screen.View;
            for (int frame = 0; frame < 5 * Time.FramesPerSecond; frame++, game.Step())
            {
                if (game.Field.BattleField.GetAllBlocks().Any(block => view.Contains(block.Node.Position)))
                    return false;
            }
            return true;
        });

        Assert.Empty(late);
    }
}
