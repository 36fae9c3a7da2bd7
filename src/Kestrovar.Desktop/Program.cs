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
            // Whatever can be checked by reading comes first, so that a refusal leaves no trace on the disk.
            var settings = Settings.Load(ResourceFolder.Shipped, dataPath);
            EncryptionUtil.KeyPhraseOf(settings);
            Display.Require();
            using var folder = DataFolder.Claim(dataPath);
            var sheets = new SheetReader(Display.LargestWindow().Width);
            using var window = GameWindow.Open();
            using var audio = SoundDevice.TryOpen();
            using var runtime = new Runtime(new()
            {
                DataFolder = folder.Path,
                Resources = ResourceFolder.Shipped,
                Settings = settings,
                Log = new LogFile(folder.Path),
                Audio = audio,
                OpenUrl = Browser.Open,
            });
            if (audio is null)
                Log.Info("There is no sound device; the game runs silent.");
            SceneRegistry.Launch(LocalSdks.Create(reminder => Notifier.Show(reminder, runtime.Options.Log)));
            return window.Play(runtime, sheets) ? 0 : 1;
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message);
        }
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Kestrovar: {reason}");
        return 1;
    }
}
