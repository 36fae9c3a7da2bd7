/*
 * Sets off bombs by shooting them down and checks whom the blast reaches, how hard it hits and
 * what the quests count. Distances are built around Spot, so blocks can be put just inside or just
 * outside the reach. Health is chosen to tell one hit from two, or from none.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Tests;

/// <summary>The bomb and its blast.</summary>
public class BombTests
{
    static readonly Vector2 Spot = new(0, 5);

    [Fact]
    public void TheBlastHitsWhatItReachesOnceAndCountsForQuests()
    {
        var player = Player.Regular.WithQuest("Easy12").WithQuest("Medium03").WithQuest("Hard03");
        using var game = GameDriver.StartRun(player, spawners: false);
        // A block is hit as soon as its edge is touched, so its radius is added to that of the
        // blast.
        float reach = G.DataService.GetBombSize() + Hittable.Radius;
        var doomed = Array.ConvertAll([-10, 35, 170], (int angle) => game.PlaceBlock(Near(angle, reach - 0.1f), 150));
        var tough = game.PlaceBlock(Spot + new Vector2(0, 1.7f), 400, Block.Type.Salmon);
        var beyond = game.PlaceBlock(Near(135, reach + 0.1f), 50);
        var bomb = game.PlaceItem(PowerUp.Type.BOMB, Spot);

        game.ShootDown(bomb);
        // With the gun off, further damage can come from the blast alone.
        game.Field.Gun.SetEnable(false);
        game.Pass(0.4);
        Assert.False(bomb.Exists);
        // The bomb is gone before its blast hits, so the blocks near it are still whole at 0.4 s.
        Assert.All(doomed, block => Assert.False(block.Health.IsDead));

        game.Pass(1);
        Assert.All(doomed, block => Assert.True(block.Health.IsDead));
        // One hit takes 150 to 154 of 400. A second would leave 100 or less.
        Assert.InRange(tough.Health.Current, 246, 250);
        Assert.Equal(50, beyond.Health.Current);
        Assert.Equal(1, game.Audio.TimesPlayed("bomb"));
        Assert.Equal([1, 3, 1], new[] { "Easy12", "Medium03", "Hard03" }.Select(G.ProfileService.GetProgressScoreByID));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheFireworkMakerHasASecondBlastBehindHim(bool isFireworkMaker)
    {
        using var game = GameDriver.StartGame(Player.Regular);
        if (isFireworkMaker)
            game.EquipRetired("chr009");
        game.OpenRun(spawners: false);
        // The block stands at (2, -5), over 10 from the bomb but 2 from the point opposite it, so
        // only a mirrored blast can kill it.
        var behind = game.PlaceBlock(-Spot + new Vector2(2, 0), 100);

        game.ShootDown(game.PlaceItem(PowerUp.Type.BOMB, Spot));
        game.Pass(1.2);

        Assert.Equal(isFireworkMaker, behind.Health.IsDead);
    }

    [Fact]
    public void ABlastSetsOffTheItemsInItAndALaterOneCountsItsOwnKills()
    {
        using var game = GameDriver.StartRun(Player.Regular.WithQuest("Hard03"), spawners: false);
        var first = game.PlaceBlock(Spot + new Vector2(-2, 0), 100);
        game.PlaceItem(PowerUp.Type.LEVEL_UP, Spot + new Vector2(2, 1), health: 50);
        game.ShootDown(game.PlaceItem(PowerUp.Type.BOMB, Spot));
        game.Pass(1.2);
        Assert.True(first.Health.IsDead);
        // The level rises although nobody shot at the item: the blast alone destroyed it.
        Assert.Equal(2, game.Field.Gun.Level);

        var second = game.PlaceBlock(Spot + new Vector2(-2, 0), 100);
        game.ShootDown(game.PlaceItem(PowerUp.Type.BOMB, Spot));
        game.Pass(1.2);

        Assert.True(second.Health.IsDead);
        // Hard03 counted a blast with three kills in the first test. Two blasts with one block
        // each must not be added together.
        Assert.Equal(0, G.ProfileService.GetProgressScoreByID("Hard03"));
    }

    static Vector2 Near(float angle, float distance) => Spot + Vectors.FromAngle(angle) * distance;
}
