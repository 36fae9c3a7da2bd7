using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;

namespace Kestrovar.Tests;

/// <summary>A run on an empty field, and what it means for one to be going on.</summary>
public abstract class RunFixture : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected GameplayController Run => Game.The<GameplayController>();

    protected List<Block> Blocks => Game.Field.BattleField.GetAllBlocks();

    public void Dispose() => Game.Dispose();

    protected void Begin(Player player, bool adverts = true, bool spawners = false)
    {
        Game.Configure(new { Adverts = new { LoadsFail = !adverts } });
        Game.Prepare(player);
        Game.Start();
        Game.AwaitScreen(C.Scenes.MainMenu);
        Game.OpenRun(spawners);
        Game.Pass(1);
    }

    /// <summary>Nothing covers the field, time runs, and the ninja throws where the pointer is.</summary>
    protected void AssertPlaying()
    {
        Game.Until(() => Game.OpenScreens is [C.Scenes.Gameplay] && Game.IsShieldDown);
        Assert.Equal((1, false, GameplayController.GameState.Play), (Time.Scale, Camera.Main!.Blur, Run.State));
        Assert.False(Game.IsBannerUp);
        Game.Until(() =>
        {
            Game.AimAt(new(4, 0));
            return Run.Balls.Any(ball => ball.Director.Angle() == 0);
        }, seconds: 3);
    }

    protected void AssertInMenuWithNothingToResume()
    {
        Game.AwaitScreen(C.Scenes.MainMenu);
        Assert.Equal((1, false), (Time.Scale, Camera.Main!.Blur));
        Assert.Contains(C.AudioIds.Music.MainMenu, Game.Audio.Audible);
        // The banner is back, unless no advert loads.
        Assert.Equal(G.AdsService.IsRewardedAdLoaded(), Game.IsBannerUp);
        Game.Relaunch();
        Game.AwaitScreen(C.Scenes.MainMenu);
    }
}
