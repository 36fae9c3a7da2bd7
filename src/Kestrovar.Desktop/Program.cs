using System.CommandLine;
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
        var command = new RootCommand("Kestrovar: a small ninja holds the yard against a lunch gone bad.") { dataDir };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(dataDir)));

        var result = command.Parse(args);
        return result.Errors.Count > 0 ? Refuse($"{result.Errors[0].Message} Try --help.") : result.Invoke();
    }

    static int Run(string dataPath)
    {
        try
        {
            // Opening the window keeps this thread busy, so all the rest is done beside it.
            var reading = Task.Run(() => ReadSettings(dataPath));
            var sheets = Task.Run(() => new SheetReader());
            _ = Task.Run(WarmUp.Typefaces);
            _ = Task.Run(WarmUp.Painting);
            Display.Require();

            // Whatever can be checked by reading comes first, so that a refusal leaves no trace on the disk.
            var settings = reading.GetAwaiter().GetResult();
            using var folder = DataFolder.Claim(dataPath);
            var audio = new SoundDevice();
            var booting = Task.Factory.StartNew(() => Boot(folder, settings, audio), TaskCreationOptions.LongRunning);
            using var window = GameWindow.Open(SceneRegistry.Stage.Screen, sheets.Result);
            using (audio)
            {
                using var runtime = booting.GetAwaiter().GetResult();
                window.FirstFrameShown += () => Task.Run(() => PrepareBehindTitle(audio, runtime.Options.Log));
                bool played = window.Play(runtime);
                // A save that the game found it could not read is refused in one line, as whatever is refused before.
                if (runtime.Refusal is { } reason)
                    return Refuse(reason);
                if (!window.SavedAll)
                    return Refuse($"The last progress could not be saved in {folder.Path}; the log there tells what failed.");
                return played ? 0 : 1;
            }
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message);
        }
    }

    static Settings ReadSettings(string dataPath)
    {
        var settings = Settings.Load(ResourceFolder.Shipped, dataPath);
        EncryptionUtil.KeyPhraseOf(settings);
        return settings;
    }

    /// <summary>Starts the game and runs its first frame, which builds the title.</summary>
    static Runtime Boot(DataFolder folder, Settings settings, SoundDevice audio)
    {
        var runtime = new Runtime(new()
        {
            DataFolder = folder.Path,
            Resources = ResourceFolder.Shipped,
            Settings = settings,
            Log = new FileLog(folder.LogFile, Console.Error),
            Stage = SceneRegistry.Stage,
            Audio = audio,
            OpenUrl = Browser.Open,
        });
        SceneRegistry.Launch(LocalSdks.Create(reminder => Notifier.Show(reminder, runtime.Options.Log)));
        runtime.Step();
        // Nobody sees this picture, but the code that draws it is then compiled by the time the window wants it.
        runtime.Draw(new DrawList());
        return runtime;
    }

    static void PrepareBehindTitle(SoundDevice audio, ILogSink log)
    {
        if (!audio.Prepare())
            log.Write(LogLevel.Info, "There is no sound device; the game runs silent.");
    }

    static int Refuse(string reason)
    {
        try
        {
            Console.Error.WriteLine($"Kestrovar: {reason}");
        }
        catch (IOException)
        {
            // A terminal that takes nothing leaves the exit code to say it.
        }

        return 1;
    }
}
