namespace Kestrovar.Tests;

/// <summary>A game not yet started, so that a test can give it settings. It is noon on Monday 10 March 2025.</summary>
public abstract class ServiceFixture : IDisposable
{
    protected GameDriver Game { get; } = new();

    public virtual void Dispose() => Game.Dispose();

    /// <summary>Starts the game, after quitting it if it runs, and waits for its services.</summary>
    protected void Launch(object? settings = null)
    {
        if (Game.IsRunning)
            Game.Quit();
        if (settings is not null)
            Game.Configure(settings);
        Game.Start();
        Game.AwaitServices();
    }

    protected void LaunchIntoMenu(object? settings = null, Player? player = null)
    {
        Game.Prepare(player ?? Player.Regular);
        Launch(settings);
        Game.AwaitScreen(C.Scenes.MainMenu);
    }

    protected string InDataFolder(string name) => Path.Combine(Game.DataFolder, name);

    protected void SetClock(string moment) => Game.Clock.SetUtcNow(DateTimeOffset.Parse(moment + "Z"));

    /// <summary>The events that an action sets off.</summary>
    protected List<string> EventsOf(Action action)
    {
        int before = Game.Events().Count;
        action();
        return Game.Events()[before..];
    }
}
