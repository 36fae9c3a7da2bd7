/*
 * Checks the popup that hands out the prizes waiting in the player's profile. In the usual mode
 * each prize is revealed, then claimed by a click and taken off the list, and the popup closes
 * once the list is empty. In back pay mode all prizes are listed together and paid on opening, and
 * the popup waits for a click to close. The tests compare the waiting list, the coins and the
 * owned items before and after these steps.
 */
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.Tests;

/// <summary>The popup that pays waiting prizes.</summary>
public sealed class RewardMilestoneTests
{
    /// <summary>
    /// Appears once a prize may be claimed, so the tests wait for it before the click that counts.
    /// </summary>
    const string Invitation = "Click to collect";

    [Fact]
    public void EachPrizeIsPaidOnceByAClickAfterItsRevealEvenInAPausedGame()
    {
        using var game = GameDriver.StartGame(
            Player.Graduate.WithPrizes(("gold", 250), ("ktn003", 0), ("chr005", 0), ("srk002", 0), ("gold", 5)));
        game.AwaitScreen(C.Scenes.RewardMilestone);
        // Stops game time, so the reveal and the closing have to work without it.
        TimeScaler.Register(0);
        var player = G.ProfileService;

        string[] names = ["250 Gold", "Thunder Fang", "Hoot", "Trefoil", "5 Gold"];
        for (int left = names.Length; left > 0; left--)
        {
            // Counting from the end turns the number left into the position: 5 left gives the
            // first name, 1 left the last.
            game.Until(() => game.Shows(names[^left]));
            // Neither a click nor Back may claim the prize during the reveal, so the list keeps
            // its length.
            game.Click(Vector2.Zero);
            game.Back();
            Assert.Equal(left, player.ListRewardMilestoneData.Count);

            game.Until(() => game.Shows(Invitation));
            game.Click(Vector2.Zero);
            // The second click comes too early for the next prize and must not claim that one as
            // well.
            game.Click(Vector2.Zero);
            Assert.Equal(left - 1, player.ListRewardMilestoneData.Count);
        }

        game.AwaitScreen(C.Scenes.MainMenu, seconds: 2);
        Assert.Equal(255, player.Coin);
        Assert.True(player.IsUnlockKatana && player.HasKatana("ktn003"));
        Assert.True(player.HasCharacter("chr005") && player.HasShuriken("srk002"));
        Assert.Equal(
            ["Coins", "katana", "character", "shuriken", "Coins"],
            game.Reported(TrackingManager.EventName.ResourceUpdate).Select(report => (string)report["ITEM_CATELOGY"]!));
    }

    [Fact]
    public void BackPayIsListedAndPaidAtOnceAndNotAgainAfterAQuit()
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        // Gold comes in two parts that are listed as one sum, 30 + 12 = 42, after the other items.
        foreach (var (id, number) in ((string, int)[])[("gold", 30), ("srk002", 0), ("chr005", 0), ("gold", 12)])
            G.ProfileService.AddRewardMilestone(new(id, number));
        Open(game, isBackPay: true);
        Assert.True(game.Shows("Trefoil,Hoot, Gold x 42"));

        // Quits without a click. The list is already empty and the coins are still 42, so the
        // payment happened on opening and is not repeated.
        game.Relaunch();
        Assert.Empty(G.ProfileService.ListRewardMilestoneData);
        Assert.Equal(42, G.ProfileService.Coin);
        Assert.True(G.ProfileService.HasCharacter("chr005"));
    }

    [Fact]
    public void WithNothingToClaimNoBoxIsOfferedAndThePopupClosesByItself()
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        Open(game, isBackPay: false);

        var popup = game.The<RewardMilestone>();
        Node[] boxes = [popup.ImgBoxRewardTier1, popup.ImgBoxRewardTier2, popup.BoxGlow.Node, popup.ItemRewarded];
        bool told = false, offered = false;
        // The condition is evaluated again and again while waiting, so the flags also catch a text
        // or box that shows only briefly.
        game.Until(() =>
        {
            told |= game.Shows("Claiming prizes...");
            offered |= game.Shows(Invitation) || boxes.Any(box => box.ActiveInTree);
            return game.TopScreen == C.Scenes.MainMenu;
        }, seconds: 2);
        Assert.True(told && !offered);
        Assert.Equal(0, G.ProfileService.Coin);
    }

    [Fact]
    public void WithNoBackPayTheWelcomeListsNothingAndWaitsForTheClick()
    {
        using var game = GameDriver.StartInMenu(Player.Regular);
        Open(game, isBackPay: true);
        game.Until(() => game.Shows(Invitation));
        Assert.Contains("Welcome back! Your past battles have earned you:", game.VisibleTexts().Select(text => text.Trim()));
        Assert.False(game.Shows("Gold x"));

        // Unlike the popup without prizes in the usual mode, which closes within two seconds, this
        // one has to stay until it is clicked.
        game.Pass(5);
        Assert.Equal(C.Scenes.RewardMilestone, game.TopScreen);
        game.Click(Vector2.Zero);
        game.AwaitScreen(C.Scenes.MainMenu, seconds: 2);
        Assert.Equal(0, G.ProfileService.Coin);
    }

    /// <summary>
    /// Opens the popup over the menu whether or not prizes are waiting; the flag chooses between
    /// back pay and the usual claiming.
    /// </summary>
    static void Open(GameDriver game, bool isBackPay)
    {
        var data = new RewardMilestone.Data { IsCompensateOldUser = isBackPay };
        SceneManager.View(C.Scenes.RewardMilestone, hasAnimation: false, data: data);
        game.AwaitScreen(C.Scenes.RewardMilestone);
    }
}
