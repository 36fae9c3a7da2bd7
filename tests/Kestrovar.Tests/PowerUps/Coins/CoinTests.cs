/*
 * Checks which blocks carry a coin, what their deaths pay and when the counter on screen catches
 * up. Start opens a run in which chance marks no block, and Marked puts the coin on by hand, so
 * that amounts are exact. Three figures are told apart: the saved balance and the run's own coins,
 * which grow at the kill, and the counter, which waits for the coin to land.
 */
using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;

namespace Kestrovar.Tests;

/// <summary>Which kills pay coins.</summary>
public class CoinTests
{
    [Theory]
    [InlineData(Block.Type.Salmon, 1)]
    [InlineData(Block.Type.RiceBall_4, 1)]
    [InlineData(Block.Type.Teleport, 3)]
    [InlineData(Block.Type.Invisible, 5)]
    [InlineData(Block.Type.Split, 8)]
    [InlineData(Block.Type.Spiral_Run, 12)]
    [InlineData(Block.Type.Absorb, 20)]
    public void AMarkedBlockPaysAtOnceAndTheCounterFollowsWhenTheCoinLands(Block.Type kind, int coins)
    {
        using var game = Start(Player.Regular.WithCoins(100).WithQuest("Easy07"));

        game.ShootDown(Marked(game, new(4, 0), kind));
        // The balance starts at 100 and the run's coins at zero, so a Split block gives 108 and 8
        // while the counter still reads 100.
        Assert.Equal([100 + coins, coins], [G.ProfileService.Coin, game.Field.Coin.Current]);
        Assert.Equal("100", Counter(game));
        Assert.Equal(1, G.ProfileService.GetProgressScoreByID("Easy07"));

        game.Pass(2.5);
        Assert.Equal($"{100 + coins}", Counter(game));
    }

    [Theory]
    [InlineData(C.GameConfig.TotalTutorialSteps, 45, 75)]
    [InlineData(C.GameConfig.TotalTutorialSteps - 1, 0, 0)]
    public void AboutThreeBlocksInTenGetACoinOnceTheTutorialIsOver(int tutorialStep, int least, int most)
    {
        using var game = GameDriver.StartRun(spawners: false);
        G.ProfileService.SetTutorialStep(tutorialStep);

        // Three in ten of 200 blocks is 60, and the range allows 15 either way. One step short of
        // the tutorial's end no block may get a coin.
        int marked = Enumerable.Range(0, 200).Count(_ => BlockMark.IsOnBlock<BlockCoin>(game.PlaceBlock(new(4, 4)).Node));

        Assert.InRange(marked, least, most);
    }

    [Fact]
    public void ACoinSurvivesAMergeAndIsPaidOnlyForTheMergedBlock()
    {
        using var game = Start(Player.Regular);
        Marked(game, new(4, 0.5f), Block.Type.Sushi);
        game.PlaceBlock(new(4, -0.5f), health: 1);

        game.Pass(0.6);
        Assert.Equal(0, G.ProfileService.Coin);
        // Single also proves the merge, since it throws unless exactly one block is left.
        game.ShootDown(game.Field.BattleField.GetAllBlocks().Single());

        Assert.Equal(1, G.ProfileService.Coin);
    }

    [Theory]
    [InlineData("chr008", PowerUp.Type.FREEZE_WIND, 1)]
    [InlineData("chr008", PowerUp.Type.FIRE_BREATH, 0)]
    [InlineData("chr010", PowerUp.Type.FIRE_BREATH, 1)]
    [InlineData("chr010", PowerUp.Type.FREEZE_WIND, 0)]
    public void TwoCharactersEarnFromUnmarkedBlocksUnderTheirOwnPowerUp(string character, PowerUp.Type kind, int coins)
    {
        using var game = Start(Player.Regular, retired: character);
        // The block has no coin, so its kill pays 1 under the right power-up, not the 3 of a
        // marked Teleport.
        var block = game.PlaceBlock(new(0, 4), health: 4, Block.Type.Teleport);

        game.ShootDown(game.PlaceItem(kind, new(3, 0)));
        game.ShootDown(block);

        Assert.Equal(coins, G.ProfileService.Coin);
    }

    [Fact]
    public void ABlockMadeInTheFrameInWhichAMarkedOneDiedKeepsItsOwnCoin()
    {
        using var game = Start(Player.Regular);
        // DoDestroy takes the first block away without a kill, so it pays nothing. The 3 coins
        // must come from the second block, whose mark has to outlive the clearing up of the first.
        Marked(game, new(4, 0), Block.Type.Teleport).Destroyer.DoDestroy();

        game.ShootDown(Marked(game, new(4, 0), Block.Type.Teleport));

        Assert.Equal(3, G.ProfileService.Coin);
    }

    [Fact]
    public void TheCounterNeverRunsAheadOfTheBalance()
    {
        using var game = Start(Player.Regular);
        game.ShootDown(Marked(game, new(4, 0), Block.Type.Split));
        // The balance already holds the 8 coins while the coin is in flight. Refreshing now must
        // not make its landing count them twice and show 16.
        game.Field.Coin.RefreshData();
        game.Pass(2.5);
        Assert.Equal("8", Counter(game));

        // A coin that a restart sweeps away is used again for the next.
        game.ShootDown(Marked(game, new(4, 0), Block.Type.Split));
        game.The<GameplayController>().resetGame(startOver: false);
        game.ShootDown(Marked(game, new(4, 0), Block.Type.Teleport));
        game.Pass(2.5);
        // Both Split blocks and the Teleport are in the balance, 8 + 8 + 3 = 19, though one coin
        // never landed. The run's own coins began again at the restart, which leaves 3.
        Assert.Equal("19", Counter(game));
        Assert.Equal(3, game.Field.Coin.Current);
    }

    /// <summary>A run in which no block gets a coin by chance.</summary>
    static GameDriver Start(Player player, string? retired = null)
    {
        var game = GameDriver.StartGame(player);
        if (retired is not null)
            game.EquipRetired(retired);
        // The character has to be equipped before this, so that the run opens with him.
        game.OpenRun(spawners: false);
        game.Field.Coin.IsLoadingSaved = true;
        return game;
    }

    static Block Marked(GameDriver game, Vector2 position, Block.Type kind)
    {
        var block = game.PlaceBlock(position, health: 1, kind);
        // A block that has a coin already is left as it is, so the expected pay holds even where
        // chance has marked it.
        if (!BlockMark.IsOnBlock<BlockCoin>(block.Node))
            game.Field.Coin.AddCoinEffectToBlock(block);
        return block;
    }

    static string? Counter(GameDriver game) => game.Field.CoinPanel.CoinValue.Value;
}
