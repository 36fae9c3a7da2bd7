using System.CommandLine;
using System.CommandLine.Help;
using Kestrovar.LocalServices;
using Kestrovar.ZUserData;

namespace Kestrovar.Desktop;

/// <summary>Reads the command line, checks that the game can run, and opens its window.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for the saves, preferences and log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        // The runtime would read an empty path as the current folder for the settings, and refuse it for the rest in words
        // of its own.
        dataDir.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string>() is "")
                given.AddError("--data-dir names no folder.");
        });
        var command = new RootCommand("Kestrovar: a small ninja holds the yard against a lunch gone bad.") { dataDir };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(dataDir)));
        // The help is fitted to the terminal's width; left to itself, it would ask the runtime's console, which first writes
        // to the terminal and so waits on one that nobody reads.
        if (OperatingSystem.IsLinux() && command.Options.OfType<HelpOption>().Single().Action is HelpAction help)
            help.MaxWidth = Terminal.StandardOutput.Columns ?? int.MaxValue;

        var result = command.Parse(args);
        if (result.Errors.Count > 0)
            return Refuse($"{result.Errors[0].Message} Try --help.", onDesktop: false);

        int code = result.Invoke(new InvocationConfiguration { Output = Terminal.StandardOutput, Error = Terminal.StandardError });
        // An answer, such as the help, that does not reach the player is a failure, as it is for any command-line tool.
        return Terminal.StandardOutput.Fault is { } fault
            ? Refuse($"Standard output took nothing: {fault}", onDesktop: false)
            : code;
    }

    static int Run(string dataPath)
    {
        // Until the display is found, the terminal is the one place to tell the player anything.
        bool onDesktop = false;
        // From here to the first frame, a part that never answers is refused too, not left at an empty window or none.
        using var watch = new StartWatch(Refuse);
        watch.Begin();
        try
        {
            // Opening the window keeps this thread busy, so all the rest is done beside it.
            var reading = Task.Run(() => ReadSettings(dataPath));
            var sheets = Task.Run(() => new SheetReader());
            _ = Task.Run(WarmUp.Typefaces);
            _ = Task.Run(WarmUp.Painting);
            watch.Now("opening the display");
            Display.Require();
            onDesktop = true;
            watch.OnDesktop();

            // Whatever can be checked by reading comes first, so that a refusal leaves no trace on the disk.
            watch.Now("reading the settings");
            var settings = reading.GetAwaiter().GetResult();
            watch.Now("claiming the data folder");
            using var folder = DataFolder.Claim(dataPath);
            watch.Now("opening the window");
            var log = new FileLog(folder.LogFile, Terminal.StandardError, folder.Lost);
            watch.Logging(log);
            var audio = new SoundDevice();
            var booting = Task.Factory.StartNew(() => Boot(folder, settings, log, audio), TaskCreationOptions.LongRunning);
            using var window = GameWindow.Open(SceneRegistry.Stage.Screen, sheets.Result);
            using (audio)
            {
                watch.Now("starting the game");
                using var runtime = Booted(booting, log);
                watch.Now("drawing the first frame");
                window.FirstFrameShown += watch.End;
                window.FirstFrameShown += () => Task.Run(() => PrepareBehindTitle(audio, runtime.Options.Log));
                bool played = window.Play(runtime);
                // A save that the game found it could not read is refused as whatever is refused before, once the window
                // is gone.
                if (runtime.Refusal is { } reason)
                    throw new StartupException(reason);
                // The game did start, and the terminal alone hears how its quit went.
                if (!window.SavedAll)
                {
                    return Refuse(
                        $"The last progress could not be saved in {folder.Path}; the log there tells what failed.", onDesktop: false);
                }

                return played ? 0 : 1;
            }
        }
        catch (StartupException refusal)
        {
            watch.End();
            return Refuse(refusal.Message, onDesktop);
        }
    }

    static Settings ReadSettings(string dataPath)
    {
        var settings = Settings.Load(ResourceFolder.Shipped, dataPath);
        EncryptionUtil.KeyPhraseOf(settings);
        LocalSdks.Check(settings, dataPath);
        return settings;
    }

    /// <summary>Starts the game and runs its first frame, which builds the title.</summary>
    static Runtime Boot(DataFolder folder, Settings settings, FileLog log, SoundDevice audio)
    {
        var runtime = new Runtime(new()
        {
            DataFolder = folder.Path,
            Resources = ResourceFolder.Shipped,
            Settings = settings,
            Log = log,
            Stage = SceneRegistry.Stage,
            Audio = audio,
            OpenUrl = Browser.Open,
            FolderCheck = folder.Lost,
        });
        SceneRegistry.Launch(LocalSdks.Create(reminder => Notifier.Show(reminder, runtime.Options.Log)));
        runtime.Step();
        // Nobody sees this picture, but the code that draws it is then compiled by the time the window wants it.
        runtime.Draw(new DrawList());
        return runtime;
    }

    /// <summary>The game that <see cref="Boot"/> started; any failure of its is a refused start.</summary>
    static Runtime Booted(Task<Runtime> booting, FileLog log)
    {
        try
        {
            return booting.GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            // Not as an error, which would reach the terminal beside the one line of the refusal.
            log.Write(LogLevel.Warning, $"The start failed: {failure}");
            throw StartupException.Of(failure, log.Location);
        }
    }

    static void PrepareBehindTitle(SoundDevice audio, ILogSink log)
    {
        if (!audio.Prepare())
            log.Write(LogLevel.Info, "There is no sound device; the game runs silent.");
    }

    /// <summary>Tells the player in one line on the terminal why the game ends, and on the desktop too when there is one.</summary>
    /// <returns>The exit code.</returns>
    static int Refuse(string reason, bool onDesktop)
    {
        // A terminal that takes nothing leaves the exit code to say it.
        Terminal.StandardError.WriteLine($"Kestrovar: {reason}");
        // The line comes first, so that it is there even when the box is ended by a signal.
        if (onDesktop)
            RefusalBox.Show(reason);
        return 1;
    }
}
