namespace Kestrovar.Desktop;

/// <summary>Refuses a start that has not shown its first frame in time, whichever part of it holds it up.</summary>
/// <remarks>
/// A part may wait on something that never answers: a display server that takes the connection and says nothing, a disk
/// that never finishes an open. Such a wait cannot be cut short from outside, so the refusal is told from here and the game
/// ends, wherever its start stands.
/// </remarks>
/// <param name="refuse">Tells the reason, in a box too where the desktop answered, and gives the exit code.</param>
sealed class StartWatch(Func<string, bool, int> refuse) : IDisposable
{
    // As long as the game's own watchdog gives each part of the start from its first frame on.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // A log that answers at all has written its line by then.
    static readonly TimeSpan LogPatience = TimeSpan.FromSeconds(1);

    const int Watching = 0, Ended = 1, Refused = 2;

    readonly ManualResetEventSlim _ended = new();
    int _state;
    volatile string _part = "reading the settings";
    volatile bool _onDesktop;
    volatile ILogSink? _log;

    /// <summary>Starts the count.</summary>
    public void Begin()
    {
        // A thread of its own, made now, rather than one of the pool's, which the parts of the start that wait may hold.
        new Thread(() =>
        {
            if (!_ended.Wait(Patience))
                Expire();
        })
        { IsBackground = true, Name = "Start watch" }.Start();
    }

    /// <summary>What the start is doing now, as the refusal names it.</summary>
    /// <remarks>A part that answers once the watch has refused goes no further: the start waits here for its end.</remarks>
    public void Now(string part)
    {
        if (Volatile.Read(ref _state) == Refused)
            Thread.Sleep(Timeout.Infinite);
        _part = part;
    }

    /// <summary>The display answered, so a box can tell the refusal.</summary>
    public void OnDesktop() => _onDesktop = true;

    /// <summary>The log that keeps the refusal once the data folder is the game's.</summary>
    public void Logging(ILogSink log) => _log = log;

    /// <summary>Ends the watch, as the start has reached its first frame or a refusal of its own.</summary>
    /// <remarks>Should the watch have refused first, the caller waits here until that refusal ends the game.</remarks>
    public void End()
    {
        if (Interlocked.CompareExchange(ref _state, Ended, Watching) == Refused)
            Thread.Sleep(Timeout.Infinite);
        _ended.Set();
    }

    public void Dispose() => End();

    void Expire()
    {
        if (Interlocked.CompareExchange(ref _state, Refused, Watching) != Watching)
            return;
        string reason = $"The game could not start ({_part} took longer than {Patience.TotalSeconds:0} s).";
        // The log lies in the data folder, which may be the very part that never answers, and a write to it waits behind
        // those of the start: the player is told first, and the log is not waited for past a moment after the box.
        var logging = new Thread(() => _log?.Write(LogLevel.Warning, reason)) { IsBackground = true, Name = "Start watch log" };
        logging.Start();
        int code = refuse(reason, _onDesktop);
        logging.Join(LogPatience);
        // The part that holds the start still holds its thread, maybe inside a library that a clean end would tidy up.
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            Unix.EndAtOnce(code);
        Environment.Exit(code);
    }
}
