/*
 * Takes a rich new player through a run past the score goals, then walks the dojo's four shelves
 * and clicks each item until it is equipped or mastered. The run comes first because prizes won by
 * score are among the items the shelf loop expects to obtain. ScorePastEveryMilestone ends in the
 * main menu, from where the dojo opens, and Browse selects each item before its buttons are read.
 */
using Kestrovar.Data;
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>Nothing stands on the dojo's shelves that a player could never have.</summary>
public sealed class CollectionTests
{
    [Fact]
    public void EveryPieceOfGearIsWonOrBoughtAndEveryPowerUpCanBeMastered()
    {
        using var game = GameDriver.StartRun(Player.Graduate.WithCoins(10_000_000), spawners: false);
        ScorePastEveryMilestone(game);
        game.FollowDojoTutorials();
        game.Until(() => !game.The<Scenes.MainMenu>().QuestTutorial.Active);
        game.Open("Dojo");
        var info = game.The<DojoItemInfo>();

        (string Tab, IEnumerable<DojoItem> Items)[] shelves =
        [
            ("character", G.DataService.Characters), ("katana", G.DataService.Katanas),
            ("shuriken", G.DataService.Shurikens), ("powerup", G.DataService.PowerUps),
        ];
        foreach (var (tab, items) in shelves)
        {
            game.Click(tab);
            foreach (var item in items.Where(item => item.Id != DojoItem.ComingSoonId))
            {
                Browse(game, to: item);
                // Two clicks cover an item that must be bought and then equipped; one already won
                // needs a single click.
                for (int clicks = 0; clicks < 2 && info.Button.IsLive; clicks++)
                    game.Click(info.Button.Button);
                Assert.True(item is PowerUp || game.Shows("Equipped"), $"{item.Id} cannot be had.");

                // The bound of 100 only stops a button that stays live from looping for good; the
                // check for Mastered decides.
                for (int clicks = 0; clicks < 100 && info.UpgradeBt.IsLive; clicks++)
                    game.Click(info.UpgradeBt);
                Assert.True(item is not UpgradableItem || game.Shows("Mastered"), $"{item.Id} cannot be mastered.");
            }
        }
    }

    static void ScorePastEveryMilestone(GameDriver game)
    {
        foreach (int goal in G.DataService.RewardMilestone.MilestoneData.SkipLast(1).SelectMany(set => set.ScoreMilestone))
        {
            // Earns just what is missing, so a goal of 100 at score 40 adds 60, and at least 1
            // when the goal is already passed.
            game.Earn(Math.Max(1, goal - game.Field.Score.Current));
            game.Pass(0.5);
            game.AwaitScreen(C.Scenes.Gameplay);
        }

        game.GiveIn();
        game.AwaitGameOver();
        game.Click("Home");
        game.AwaitScreen(C.Scenes.MainMenu);
    }

    static void Browse(GameDriver game, DojoItem to)
    {
        var shelf = game.The<DojoItemList>();
        game.Until(() =>
        {
            game.Pass(0.6);
            if (shelf.CurrentSelect == to)
                return true;
            var chosen = shelf.GetItemByID(shelf.CurrentSelect!.Id).Node.Position;
            game.Point(chosen);
            // A target to the right gives a positive difference and a wheel step of -1, one notch
            // per pass.
            game.TurnWheel(-Math.Sign(shelf.GetItemByID(to.Id).Node.Position.X - chosen.X));
            return false;
        }, seconds: 1, $"{to.Id} is on show");
    }
}
