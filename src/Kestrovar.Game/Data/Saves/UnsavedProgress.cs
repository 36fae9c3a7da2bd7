using System.Collections;
using System.Globalization;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;

namespace Kestrovar.ZUserData;

/// <summary>Writes a save that the disk refused again and again until it lands, and tells the player once meanwhile.</summary>
/// <remarks>
/// The record stays in memory all the while. The attempts follow one real clock, in the foreground and the background:
/// game time stands still under the notice itself and under the pause popup that a lost focus brings, and in the
/// background nothing else runs. Space freed meanwhile then already holds the progress when the game is closed or
/// killed from there. Which files are refused, <see cref="UnsavedFiles"/> knows.
/// </remarks>
public sealed class UnsavedProgress : Component
{
    const float RetrySeconds = 5;

    int _timeScalerId;
    RealTimer? _retrying;
    Routine? _telling;

    UnsavedProgress() { }

    static Watching Watch => Runtime.Shared<Watching>();

    /// <summary>From now on the player hears of the writes that the disk refuses, and they are made again until they land.</summary>
    public static void Listen() => UnsavedFiles.Watcher = heard;

    // Every write of the player's files, the preferences among them, notes its outcome with UnsavedFiles, which tells it here.
    static void heard(string path, bool saved)
    {
        var watch = Watch;
        if (saved)
        {
            if (!UnsavedFiles.Any)
                watch.Watcher?.settle();
            return;
        }

        (watch.Watcher ??= create()).watch(Path.GetDirectoryName(Path.GetFullPath(path)) ?? path);
    }

    static UnsavedProgress create()
    {
        var node = new Node(nameof(UnsavedProgress));
        node.KeepAcrossLoads();
        return node.Attach(new UnsavedProgress());
    }

    void watch(string folder)
    {
        _retrying ??= RealTimer.Start(RetrySeconds, retry);
        // Once in a spell of failures; a spell ends when every write has landed.
        if (_telling is null)
            _telling = Run(telling(folder));
    }

    // Said nothing more: the player was told that it would be saved as soon as it can be.
    void settle()
    {
        _retrying?.Stop();
        _retrying = null;
        _telling?.Stop();
        _telling = null;
    }

    static void retry()
    {
        // Each write notes its own outcome, which may end the spell.
        UnsavedFiles.WriteAgain();
    }

    IEnumerator telling(string folder)
    {
        yield return Wait.Until(canTell);

        // Blocks walking on under the notice would end the run before the player has read it.
        _timeScalerId = TimeScaler.Register(0);
        SceneManager.View(C.Scenes.Warning, data: new Warning.Data
        {
            Title = TextHelper.GetTextByKey("save_failed_title"),
            Content = string.Format(CultureInfo.InvariantCulture, TextHelper.GetTextByKey(contentKey()), folder),
            OnHidden = _ => TimeScaler.Unregister(ref _timeScalerId),
            // A change of base scene overtook it unseen, so the next failure tells it.
            OnDropped = () =>
            {
                TimeScaler.Unregister(ref _timeScalerId);
                _telling = null;
            },
        });
    }

    // A folder that is no longer the game's takes no write however often it is tried, and no freed space mends that; nor
    // does it mend a record that has grown longer than a save may be.
    static string contentKey() =>
        Runtime.Current.Options.FolderCheck() is not null ? "save_folder_lost_content"
        : UnsavedFiles.OnlyTooLong ? "save_too_long_content"
        : "save_failed_content";

    // Over any screen that has come to rest, and never over another notice, which would then be on the stack twice.
    static bool canTell() =>
        SceneManager.CurrentSceneName != "" && !SceneManager.ActiveShield() && !SceneManager.IsOpenOrOpening(C.Scenes.Warning);

    /// <summary>The one keeper of a spell of failures, made at its first.</summary>
    sealed class Watching
    {
        public UnsavedProgress? Watcher { get; set; }
    }
}
