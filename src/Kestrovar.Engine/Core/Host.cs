namespace Kestrovar.Engine;

/// <summary>What the game may ask of the program that runs it.</summary>
public static class Host
{
    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Runtime.Current.Options.DataFolder;
    public static string LogFile => Runtime.Current.Options.Log.Location;
    public static Settings Settings => Runtime.Current.Options.Settings;
    public static int? Seed => Runtime.Current.Options.Seed;

    /// <summary>Ends the game after this frame, with the usual quit notice.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Ends the game after this frame without a quit notice and without saving, for a start that cannot go on.</summary>
    /// <param name="reason">The one line that the player is shown.</param>
    public static void Refuse(string reason) => Runtime.Current.Refuse(reason);

    /// <summary>Tells the engine that the game is reading the player's saves, or has read them: see <see cref="Runtime.IsReadingSaves"/>.</summary>
    public static void ReadingSaves(bool isReading) => Runtime.Current.IsReadingSaves = isReading;

    public static void OpenUrl(Uri address) => Runtime.Current.Options.OpenUrl?.Invoke(address);
}
