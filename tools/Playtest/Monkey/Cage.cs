using Kestrovar.Scenes;

namespace Kestrovar.Playtest;

/// <summary>Keeps a game going under the monkey's hands, notes the screens that open, and reports what goes wrong.</summary>
sealed class Cage(GameDriver game, Random random)
{
    const int FramesPerPicture = 97;
    const int DiaryLength = 30;

    readonly Queue<string> _diary = new();
    readonly HashSet<string> _reported = [];
    int _errorsSeen;

    public GameDriver Game => game;
    public HashSet<string> Screens { get; } = [];
    public int TimesStuck { get; private set; }
    public InputQueue Input => game.Runtime.Input;

    /// <summary>Nothing covers the field of a run or of the tutorial.</summary>
    public bool IsInRun => !game.Runtime.IsHeld && game.TopScreen is C.Scenes.Gameplay or C.Scenes.Tutorial;

    public bool WaitsForGesture => game.All<GameplayController>().Any(run => run.Wiring.SpecialAttackController.ReadyToAttack);

    /// <summary>Starts a fresh process on what the last one has left.</summary>
    public void Start()
    {
        game.Seed = random.Next();
        game.Start();
    }

    /// <summary>Runs frames. A game that is told to exit is started again.</summary>
    public void Wait(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            if (!game.IsRunning)
                Start();
            if (game.FrameCount % FramesPerPicture == 0)
                game.Draw();
            Screens.UnionWith(game.OpenScreens);
            ReportErrors();
        }
    }

    public void Point(Vector2 point) => Input.MovePointer(Screen.FromWorld(point));

    /// <summary>Never quite the same point twice, since a pointer at rest does not aim.</summary>
    public void AimAt(Vector2 target)
    {
        Input.Release();
        Point(target.Normalized() * (4 + random.NextSingle()));
    }

    /// <summary>Only queues the press and its release: what is done next may land in the same frames.</summary>
    public void Tap(Vector2 point)
    {
        Input.Release();
        Point(point);
        Input.Press();
        Input.Release();
    }

    public void Hit(Key key)
    {
        Input.KeyDown(key);
        Input.KeyUp(key);
    }

    /// <summary>Remembers a deed, to tell what led up to a fault.</summary>
    public void Note(string deed)
    {
        if (_diary.Count == DiaryLength)
            _diary.Dequeue();
        _diary.Enqueue($"  {game.FrameCount} [{string.Join(", ", game.OpenScreens)}] {deed}");
    }

    public void ReportStuck()
    {
        TimesStuck++;
        Tell($"Stuck at time scale {Time.Scale}, shield {(game.IsShieldDown ? "down" : "up")}. "
            + $"The screen reads: {string.Join(" | ", game.VisibleTexts())}");
    }

    void ReportErrors()
    {
        for (; _errorsSeen < game.Log.Errors.Count; _errorsSeen++)
        {
            if (_reported.Add(game.Log.Errors[_errorsSeen]))
                Tell(game.Log.Errors[_errorsSeen]);
        }
    }

    void Tell(string fault) => Console.Error.WriteLine($"{string.Join('\n', _diary)}\nFrame {game.FrameCount}: {fault}\n");
}
