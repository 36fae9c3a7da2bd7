using Kestrovar.LocalServices;
using Kestrovar.ZZ;

namespace Kestrovar.Driver;

/// <summary>Runs the real game without a window, from its title on.</summary>
public partial class GameDriver : Headless
{
    /// <summary>What a desktop's notifier would have been asked to show.</summary>
    public List<Reminder> Reminders { get; } = [];

    /// <summary>The name of the frontmost screen; null under the title.</summary>
    public string? TopScreen => OpenScreens.LastOrDefault();

    /// <summary>The names of the open screens, from the base scene up.</summary>
    public IReadOnlyList<string> OpenScreens
    {
        get
        {
            Runtime.MakeCurrent();
            return [.. SceneManager.OpenScreens.Select(screen => screen.SceneName())];
        }
    }

    /// <summary>No fade or screen animation keeps the player's presses away.</summary>
    public bool IsShieldDown
    {
        get
        {
            Runtime.MakeCurrent();
            return !SceneManager.ActiveShield();
        }
    }

    /// <summary>A new game whose services are up, still under its title.</summary>
    public static GameDriver StartGame()
    {
        var game = new GameDriver();
        game.Start();
        game.AwaitServices();
        return game;
    }

    public void AwaitServices()
    {
        Until(() => G.IsInitialized);
        Step();
    }

    /// <summary>Runs frames until the named screen is on top, has been shown and takes presses.</summary>
    public void AwaitScreen(string name, double seconds = 30)
    {
        try
        {
            Until(() => TopScreen == name && IsShieldDown && !Runtime.IsHeld, seconds, $"\"{name}\" is on top and takes presses");
        }
        catch (InvalidOperationException failure) when (IsRunning)
        {
            string open = string.Join(", ", IsAdvertUp ? OpenScreens.Append("an advert") : OpenScreens);
            throw new InvalidOperationException($"{failure.Message} (open: {open})", failure);
        }
    }

    /// <summary>As <see cref="AwaitScreen(string, double)"/>, and returns the screen's controller.</summary>
    public T AwaitScreen<T>(string name) where T : Controller
    {
        AwaitScreen(name);
        return (T)SceneManager.Top()!;
    }

    /// <summary>Runs frames until the game has given up and says why.</summary>
    public void AwaitFailureNotice(double seconds = 30) =>
        Until(() => Runtime.IsHeld && All<Entrances.FailureNotice>().Any(), seconds);

    /// <summary>Runs frames until every screen has finished coming or going, or an advert holds them.</summary>
    public void Settle() => Until(() => !IsRunning || IsShieldDown || Runtime.IsHeld);

    /// <summary>Presses the back key and waits for what it sets moving.</summary>
    public void Back()
    {
        Hit(Key.Escape);
        Settle();
    }

    protected override void Boot() => SceneRegistry.Launch(LocalSdks.Create(Reminders.Add));
}
