using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kestrovar.Desktop;

/// <summary>The window: paces the engine's frames, draws them, and turns focus and closing into the engine's notices.</summary>
sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    const int BackgroundWakeMilliseconds = 250;

    readonly DrawList _drawList = new();
    readonly FramePacer _pacer = new();
    readonly FrameRateLog _rate = new();
    readonly Stopwatch _sinceWake = new();
    readonly (int Width, int Height) _smallest;
    Runtime _runtime = null!;
    Painter _painter = null!;
    ScreenShape _screen;
    WindowEvents _events = null!;
    bool _drewOnce;
    volatile bool _signalled;

    GameWindow()
    {
        var (width, height) = Display.LargestWindow();
        _smallest = Display.SmallestWindow((width, height));
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        // The pacer does the timing, also in a window that never got the focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Kestrovar";
    }

    public event Action? FirstFrameShown;

    /// <summary>Whether the quit's saves all reached the disk; known once <see cref="Play"/> has returned.</summary>
    public bool SavedAll { get; private set; }

    /// <summary>What paints into the window, made with it.</summary>
    internal Painter Painter => _painter;

    /// <summary>Opens the window and makes ready to paint, while the game may still be starting beside it.</summary>
    /// <param name="forStills">Every picture must be sharp at once, however long that takes.</param>
    /// <param name="screen">The screen of the game that is to be shown, which may not have started yet.</param>
    public static GameWindow Open(ScreenShape screen, SheetReader sheets, bool forStills = false)
    {
        try
        {
            var window = new GameWindow();
            window.Services.GetService<IGraphicsDeviceManager>().CreateDevice();
            window._screen = screen;
            window._painter = new Painter(window.GraphicsDevice, sheets, screen, forStills);
            return window;
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new StartupException($"The display offers no OpenGL: {exception.GetBaseException().Message}");
        }
    }

    /// <summary>Runs a game that has had its first frame until it ends, however it ends, and gives it the quit notice.</summary>
    /// <returns>False when a fault ended it.</returns>
    public bool Play(Runtime runtime)
    {
        _runtime = runtime;
        runtime.MakeCurrent();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using var events = _events = new WindowEvents();
        try
        {
            Run();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
        finally
        {
            SavedAll = runtime.Quit();
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        // However it is dragged, the game's screen keeps its shape inside the window, and the bars take the rest.
        Sdl.SetWindowMinimumSize(Window.Handle, _smallest.Width, _smallest.Height);
    }

    protected override void Update(GameTime gameTime)
    {
        if (_runtime.IsPaused)
            Sdl.WaitEventTimeout(0, BackgroundWakeMilliseconds);
        else
            _pacer.SleepUntilDue();

        bool needsRepaint = _events.Deliver(_runtime, new Letterbox(_screen, Window.ClientBounds.Width, Window.ClientBounds.Height));
        if (_runtime.IsPaused)
        {
            // The first wake of a spell in the background only starts the count.
            if (_sinceWake.IsRunning)
                _runtime.PassInBackground(_sinceWake.Elapsed);
            _sinceWake.Restart();
            _pacer.Restart();
            _rate.Restart();
            if (!needsRepaint)
                SuppressDraw();
        }
        else
        {
            _sinceWake.Reset();
            if (_drewOnce)
                RunDueFrames();
        }

        if (_signalled || _runtime.QuitRequested)
            Exit();
    }

    void RunDueFrames()
    {
        int due = _pacer.TakeDueFrames();
        _rate.Ran(due);
        for (; due > 0 && !_runtime.QuitRequested; due--)
            _runtime.Step();
    }

    protected override void Draw(GameTime gameTime)
    {
        _runtime.Draw(_drawList);
        _painter.Paint(_drawList);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _rate.Drew();
        if (_drewOnce)
            return;

        _drewOnce = true;
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms");
        FirstFrameShown?.Invoke();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _painter?.Dispose();
        base.Dispose(disposing);
    }

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _signalled = true;
    }
}
