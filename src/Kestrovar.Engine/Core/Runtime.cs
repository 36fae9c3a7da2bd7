using System.Collections.Concurrent;

namespace Kestrovar.Engine;

/// <summary>One running engine. It holds all process-wide state, so a new one behaves like a fresh process.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic] static Runtime? _current;
    static int _slotCount;

    // The running engines by their data folder, for a write beside the frames, whose thread runs none of them.
    static readonly ConcurrentDictionary<string, Runtime> _byFolder = new();

    readonly ConcurrentQueue<Action> _posted = new();
    readonly List<Takeover> _takeovers = [];
    object?[] _shared = new object?[64];

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Input = new(options.Stage.Screen.Size / 2);
        MakeCurrent();
        _byFolder[FolderKey(options.DataFolder)] = this;
        Preferences = new PreferenceStore(Path.Combine(options.DataFolder, "preferences.json"));
    }

    /// <summary>The engine that this thread is running; every static face of the engine and the game goes through it.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public RuntimeOptions Options { get; }
    public InputQueue Input { get; }
    public bool IsPaused { get; private set; }

    /// <summary>The game stands still under a <see cref="Takeover"/>.</summary>
    public bool IsHeld => _takeovers.Count > 0 && !Input.IsInterrupted;

    /// <summary>The game asked to end; the host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Why the game refused to go on starting, worded for the player; null while it has not.</summary>
    public string? Refusal { get; private set; }

    /// <summary>
    /// The game has not read all of the player's saves yet. Nothing has changed meanwhile that a save could keep, and a
    /// file still to be read may refuse the start, which is to leave every file as it was: a pause or a quit writes nothing.
    /// </summary>
    public bool IsReadingSaves { get; set; }

    internal Clock Clock { get; } = new();
    internal World World { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal SceneQueue Scenes { get; } = new();
    internal DrawOrder Renderers { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal PreferenceStore Preferences { get; }

    /// <summary>Files that may be under way beside the frames.</summary>
    internal List<FileWriter> Writers { get; } = [];

    /// <summary>What goes on by the real clock, in the foreground and in the background alike.</summary>
    internal List<RealTimer> RealTimers { get; } = [];

    /// <summary>The current engine's one instance of <typeparamref name="T"/>, made on first use.</summary>
    public static T Shared<T>() where T : class, new()
    {
        var runtime = Current;
        int slot = Slot<T>.Index;
        if (slot >= runtime._shared.Length)
            Array.Resize(ref runtime._shared, slot * 2);
        if (runtime._shared[slot] is T existing)
            return existing;

        var created = new T();
        runtime._shared[slot] = created;
        return created;
    }

    public void MakeCurrent() => _current = this;

    /// <summary>Refuses, as a failed write, a write into a data folder that its host says is no longer the game's.</summary>
    /// <remarks>Any thread may ask; a file outside every running engine's data folder is no business of theirs.</remarks>
    /// <exception cref="IOException">The host's sentence, from <see cref="RuntimeOptions.FolderCheck"/>.</exception>
    public static void CheckFolderOf(string file)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
        for (; folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (_byFolder.TryGetValue(FolderKey(folder), out var runtime))
            {
                if (runtime.Options.FolderCheck() is { } lost)
                    throw new IOException(lost);
                return;
            }
        }
    }

    /// <summary>Runs <paramref name="completion"/> at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action completion) => _posted.Enqueue(completion);

    /// <summary>Runs one frame of 1/60 s, unless the game is in the background.</summary>
    public void Step()
    {
        MakeCurrent();
        if (IsPaused)
            return;
        if (IsHeld)
        {
            StepOnly(_takeovers[^1].Node);
            // Real time goes on under a takeover too, such as an advert that fills the screen.
            PassRealTime(Time.RealDelta);
            return;
        }

        Clock.BeginFrame();
        RunPosted();
        Scenes.LoadRequested();
        Input.BeginFrame();
        Pointer.Dispatch();
        World.RunFirstFrames();
        while (Clock.BeginFixedStep())
        {
            World.RunFixedStep();
            Clock.EndFixedStep();
        }

        // A click in this very frame may have paused the game, and nothing may collide after that.
        if (Clock.Scale > 0)
            Physics.Step(Clock.Delta);
        World.RunFrame();
        Routines.ResumeDue();
        PassRealTime(Time.RealDelta);
        Tweens.Advance(Clock.Delta);
        World.RunAnimation();
        World.DestroyDoomed();
        World.RunLayout();
        Routines.ResumeAtEndOfFrame();
    }

    /// <summary>Replaces the contents of <paramref name="list"/> with the picture of the last frame.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Clear();
        Renderers.Draw(list);
    }

    /// <summary>Sends the game to the background, where it has no frames and no sound, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        HoldOrFreeSound();
        // A refused start, or one still reading the saves, is to leave every file as it was, as its quit does.
        if (WritesNothing())
            return;
        // A game in the background may be ended without another word. A write under way is told before the notice, so
        // that one the disk refused is pending again and made by it; the preferences go after the files.
        if (paused)
            FinishWrites();
        World.NotifyPaused(paused);
        if (paused)
        {
            Input.ReleaseAll();
            Preferences.Save();
        }
    }

    /// <summary>Ends the game after this frame as a refused start: <see cref="Quit"/> then leaves every file as it is.</summary>
    public void Refuse(string reason)
    {
        Refusal ??= reason;
        QuitRequested = true;
        Log.Warning($"The game does not start: {reason}");
    }

    /// <summary>
    /// Lets <paramref name="elapsed"/> of real time pass in the background: only the <see cref="RealTimer"/>s run.
    /// The host calls it each time it wakes there.
    /// </summary>
    public void PassInBackground(TimeSpan elapsed)
    {
        MakeCurrent();
        if (IsPaused)
            PassRealTime(elapsed.TotalSeconds);
    }

    /// <summary>Gives the quit notice and saves the preferences, unless the start was refused.</summary>
    /// <returns>
    /// False when the disk refused the last write of a file noted with <see cref="UnsavedFiles.Note"/>, or of the preferences:
    /// progress is lost with the process. A refused start has written nothing, and lost nothing.
    /// </returns>
    public bool Quit()
    {
        MakeCurrent();
        // What was loaded before the refusal, or before the last save was read, is no reason to write over anything.
        if (WritesNothing())
            return true;
        // What other threads have already reported, such as a reward earned outside the game, is heard of before it saves.
        RunPosted();
        WebCall.AbortAll();
        // The process ends next, and a file half written would be lost with it. Told before the notice, as at a pause.
        FinishWrites();
        World.NotifyQuitting();
        Preferences.Save();
        return !UnsavedFiles.Any;
    }

    /// <summary>Waits for the files being written beside the frames, as a test does that reads them next.</summary>
    public void AwaitWrites()
    {
        foreach (var writer in Writers)
            writer.Await();
    }

    public void Dispose()
    {
        MakeCurrent();
        // Even when the process is killed; a test that writes over the files next would otherwise race the game.
        AwaitWrites();
        foreach (var state in _shared)
            (state as IDisposable)?.Dispose();
        _byFolder.TryRemove(new(FolderKey(Options.DataFolder), this));
        _current = null;
    }

    static string FolderKey(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    internal void SetTakeover(Takeover takeover, bool isUp)
    {
        if (isUp)
        {
            _takeovers.Add(takeover);
            Input.Interrupt();
        }
        else
        {
            _takeovers.Remove(takeover);
        }
        HoldOrFreeSound();
    }

    void FinishWrites()
    {
        // What is told may begin a write of another file, even of one that has had none yet; it is finished here too.
        for (int i = 0; i < Writers.Count; i++)
            Writers[i].Finish();
    }

    void PassRealTime(double seconds)
    {
        // A timer started or stopped by the work of another is taken into account at once.
        for (int i = 0; i < RealTimers.Count; i++)
            RealTimers[i].Pass(seconds);
        RealTimers.RemoveAll(static timer => timer.IsStopped);
    }

    // Before every save has been read, or after a refusal.
    bool WritesNothing() => Refusal is not null || IsReadingSaves;

    void HoldOrFreeSound() => Options.Audio?.SetPaused(IsPaused || _takeovers.Count > 0);

    void StepOnly(Node root)
    {
        Input.BeginFrame();
        Pointer.Dispatch();
        if (Input.WasPressed(Options.Stage.BackKey))
            root.Destroy();
        Tweens.Advance(Time.RealDelta, root);
        World.RunFrameOnly(root);
        World.DestroyDoomed();
    }

    void RunPosted()
    {
        // What a completion posts in turn belongs to the next frame.
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out var completion); left--)
            Log.Guard(completion);
    }

    /// <summary>Numbers each shared type once, so that finding its object needs no dictionary.</summary>
    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount) - 1;
    }
}
