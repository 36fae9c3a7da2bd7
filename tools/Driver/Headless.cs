using System.Runtime.CompilerServices;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

namespace Kestrovar.Driver;

/// <summary>Runs an engine without a window, in a scratch data folder, on a clock that moves only with the frames.</summary>
/// <remarks>An error in the log fails the step that caused it, unless <see cref="ToleratesErrors"/> is set.</remarks>
public partial class Headless : IDisposable
{
    static readonly TimeSpan BackgroundWake = TimeSpan.FromMilliseconds(250);

    readonly DrawList _drawList = new();
    Runtime? _runtime;
    int _errorsSeen;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("kestrovar-").FullName;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2025, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public MemoryLog Log { get; } = new();
    public RecordingAudio Audio { get; } = new();
    public List<Uri> OpenedUrls { get; } = [];
    public int Seed { get; set; } = 1;

    /// <summary>What the engine is told of the game, from the next start on.</summary>
    public Stage Stage { get; set; } = SceneRegistry.Stage;
    public bool ToleratesErrors { get; set; }

    /// <summary>How the game waits between tries of a file that it cannot read. No real time passes.</summary>
    public Action<TimeSpan> Sleep { get; set; }

    /// <summary>
    /// How the game flushes a file or a folder, named by its path, to disk: the system's error number, or 0. A test that
    /// gives an error number for a path plays a disk that refuses it; the real flush serves otherwise.
    /// </summary>
    public Func<string, int, int> Flush { get; set; } = DiskFlush.Sync;

    /// <summary>
    /// How the game gives a file a second name: the system's error number, or 0. A test that gives an error number plays a
    /// file system that refuses the link; the real link serves otherwise.
    /// </summary>
    public Func<string, string, int> Link { get; set; } = SafeFile.Link;

    /// <summary>
    /// Whether the data folder is still the game's to write: null, or the sentence of a write that is refused. A test that
    /// takes the folder's lock answers as the window does.
    /// </summary>
    public Func<string?> FolderCheck { get; set; } = static () => null;

    /// <summary>Why the last start was refused, once the game has ended over it; null otherwise.</summary>
    public string? Refusal { get; private set; }

    /// <summary>Stepped in all, over every start.</summary>
    public long FrameCount { get; private set; }

    /// <summary>False before <see cref="Start"/>, and once the game has quit.</summary>
    public bool IsRunning => _runtime is not null;

    public Runtime Runtime => _runtime ?? throw new InvalidOperationException("The game is not running.");

    public Headless() => Sleep = Clock.Advance;

    /// <summary>A bare engine, already started.</summary>
    public static Headless StartEngine()
    {
        var engine = new Headless();
        engine.Start();
        return engine;
    }

    /// <summary>Overrides settings from the next start on: <c>Configure(new { PlayerName = "Ann" })</c>.</summary>
    public void Configure(object settings) =>
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), JsonSerializer.Serialize(settings));

    /// <summary>Starts a fresh process on the data folder.</summary>
    public void Start()
    {
        NewEngine();
        Boot();
        CheckErrors();
    }

    /// <summary>Whether every save of the last quit reached the disk, as the program's exit status tells; null before one.</summary>
    public bool? SavedAtQuit { get; private set; }

    /// <summary>Closes the window: the game gets its quit notice.</summary>
    /// <returns>Whether every save reached the disk.</returns>
    public bool Quit()
    {
        bool saved = Runtime.Quit();
        (Refusal, SavedAtQuit) = (Runtime.Refusal, saved);
        Kill();
        CheckErrors();
        return saved;
    }

    /// <summary>Ends the process without any notice.</summary>
    public void Kill()
    {
        _runtime?.Dispose();
        _runtime = null;
        Audio.Reset();
    }

    public void Restart()
    {
        Quit();
        Start();
    }

    public void LoseFocus()
    {
        Runtime.SetPaused(true);
        CheckErrors();
    }

    public void RegainFocus()
    {
        Runtime.SetPaused(false);
        CheckErrors();
    }

    /// <summary>Leaves the game in the background while the wall clock moves on, and comes back for a frame.</summary>
    public void StayAway(TimeSpan time)
    {
        LoseFocus();
        PassInBackground(time);
        RegainFocus();
        Step();
    }

    /// <summary>Lets real time pass while the game is in the background, in wakes as far apart as the window's.</summary>
    public void PassInBackground(TimeSpan time)
    {
        for (var left = time; left > TimeSpan.Zero; left -= BackgroundWake)
        {
            var wake = left < BackgroundWake ? left : BackgroundWake;
            Clock.Advance(wake);
            Runtime.PassInBackground(wake);
            CheckErrors();
        }
    }

    /// <summary>Runs frames; it stops early when the game quits by itself.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && IsRunning; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(Time.RealDelta));
            Audio.Advance(Time.RealDelta);
            Runtime.Step();
            // A save written beside the frames has landed before the test looks at the disk, as it has long before a
            // player could.
            Runtime.AwaitWrites();
            FrameCount++;
            CheckErrors();
            if (Runtime.QuitRequested)
                Quit();
        }
    }

    public void Pass(double seconds) => Step(Frames(seconds));

    /// <summary>Runs frames until the condition holds, and fails when it does not within the game's own seconds.</summary>
    public void Until(Func<bool> condition, double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = Frames(seconds); !condition(); left--)
        {
            if (left == 0)
                throw new InvalidOperationException($"After {seconds} s this still does not hold: {what}");
            Step();
        }
    }

    /// <summary>What a window would show now. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        Runtime.Draw(_drawList);
        CheckErrors();
        return _drawList;
    }

    /// <summary>Every live component of a kind, in the order of the tree.</summary>
    public IEnumerable<T> All<T>() where T : Component
    {
        Runtime.MakeCurrent();
        return [.. Node.Roots.SelectMany(root => root.AllBelow<T>()).Where(component => component.IsLive)];
    }

    public T The<T>() where T : Component => All<T>().Single();

    public void Dispose()
    {
        Kill();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts something into the new engine.</summary>
    protected virtual void Boot() { }

    /// <summary>Works on the data folder through a bare engine, which is gone again afterwards.</summary>
    protected void WithoutGame(Action work)
    {
        NewEngine();
        work();
        Kill();
    }

    void NewEngine()
    {
        Kill();
        Refusal = null;
        _runtime = new Runtime(new()
        {
            DataFolder = DataFolder,
            Resources = ResourceFolder.Shipped,
            Settings = Settings.Load(ResourceFolder.Shipped, DataFolder),
            Log = Log,
            Stage = Stage,
            WallClock = Clock,
            Sleep = time => Sleep(time),
            FlushToDisk = (path, descriptor) => Flush(path, descriptor),
            HardLink = (file, link) => Link(file, link),
            FolderCheck = () => FolderCheck(),
            Seed = Seed,
            Audio = Audio,
            OpenUrl = OpenedUrls.Add,
        });
    }

    static int Frames(double seconds) => (int)Math.Round(seconds * Time.FramesPerSecond);

    void CheckErrors()
    {
        int first = _errorsSeen;
        _errorsSeen = Log.Errors.Count;
        if (_errorsSeen > first && !ToleratesErrors)
            throw new InvalidOperationException($"The game logged an error: {Log.Errors[first]}");
    }
}
