using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;
using Boards = System.Collections.Generic.Dictionary<string, System.Collections.Generic.OrderedDictionary<string, long>?>;

namespace Kestrovar.LocalServices;

/// <summary>A board that players who may not replace each other's files share, as in a folder with the sticky bit.</summary>
/// <remarks>
/// There the file may be replaced by its owner alone, so the others write into it where it is. What a crash leaves of
/// such a write is the beginning of a board: it is read as far as it goes, so that no torn board is left that nobody may
/// write again.
/// </remarks>
static class SharedBoard
{
    /// <summary>
    /// Lets whoever may make files in the board's folder read the file, and write into it where <paramref name="write"/>
    /// says so, where the folder is sticky.
    /// </summary>
    /// <remarks>
    /// Elsewhere anyone who may write to the folder may replace the board, and the file keeps the mode that it was made
    /// with. The lock needs only to be read, by all who take turns at the board.
    /// </remarks>
    /// <param name="quietly">The file may be another's, whose mode only its owner may change: a failure is said to nobody.</param>
    public static void OpenToOthers(string path, bool write, bool quietly)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        try
        {
            var folder = File.GetUnixFileMode(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // A link there may be another's, and the mode changed would be that of the file that it points to.
            if (!folder.HasFlag(UnixFileMode.StickyBit) || new FileInfo(path).LinkTarget is not null)
                return;
            var mode = File.GetUnixFileMode(path);
            var shared = mode;
            if (folder.HasFlag(UnixFileMode.GroupWrite))
                shared |= UnixFileMode.GroupRead | (write ? UnixFileMode.GroupWrite : 0);
            if (folder.HasFlag(UnixFileMode.OtherWrite))
                shared |= UnixFileMode.OtherRead | (write ? UnixFileMode.OtherWrite : 0);
            if (shared != mode)
                File.SetUnixFileMode(path, shared);
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            if (quietly)
                return;
            // The board is written; only the others cannot write into it until this player's next post.
            Log.Warning($"Other players cannot write into {path}: {exception.Message}");
        }
    }

    /// <summary>Writes the board into the file at its name, which stays the same file: for a file that may not be replaced.</summary>
    /// <remarks>
    /// The file is emptied before it is written, so that a write cut short leaves the beginning of the new board, never
    /// the new one run into the old. Whatever has the name is opened without waiting, without being made, and only a
    /// plain file is written. A link there is refused: where the board may not be replaced, it may be another's.
    /// </remarks>
    public static WriteOutcome Overwrite(string path, ReadOnlySpan<byte> bytes, RuntimeOptions options)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return new(new UnauthorizedAccessException("Access is denied."), BackupBlocked: false);
        try
        {
            if (options.FolderCheck() is { } why)
                throw new IOException(why);
            int descriptor = Unix.Open(path, Unix.WriteOnly | Unix.NonBlocking | Unix.CloseOnExec | Unix.NoFollow);
            if (descriptor < 0)
            {
                int error = Marshal.GetLastPInvokeError();
                string reason = error == Unix.Denied
                    ? "It may be replaced by its owner alone, and this user may not write into it"
                    : "It cannot be opened";
                throw new IOException($"{reason}: {Marshal.GetPInvokeErrorMessage(error)}.");
            }
            using var file = new SafeFileHandle(descriptor, ownsHandle: true);
            int failure = Unix.Status(descriptor, out bool isPlain, out _);
            if (failure != 0)
                throw new IOException($"{Marshal.GetPInvokeErrorMessage(failure)}.");
            if (!isPlain)
                throw new PlainFile.NotPlainException();
            RandomAccess.SetLength(file, 0);
            RandomAccess.Write(file, bytes, fileOffset: 0);
            DiskFlush.File(path, file, options.FlushToDisk);
            return new(null, BackupBlocked: false);
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            return new(exception, BackupBlocked: false);
        }
    }

    /// <summary>
    /// The whole entries of a board whose end is missing, as a write cut short leaves it; an empty file holds none. Null
    /// when the text is not the beginning of a board.
    /// </summary>
    public static Boards? Torn(ReadOnlySpan<byte> text)
    {
        // A power cut may leave the blocks that were to hold the rest as zeros.
        text = text.TrimEnd((byte)0);
        var reader = new Utf8JsonReader(text, isFinalBlock: false, state: default);
        Boards boards = [];
        string board = "", player = "";
        try
        {
            if (!reader.Read())
                return boards;
            if (reader.TokenType != JsonTokenType.StartObject)
                return null;
            while (reader.Read())
            {
                switch (reader.CurrentDepth, reader.TokenType)
                {
                    case (1, JsonTokenType.PropertyName):
                        board = reader.GetString()!;
                        break;
                    case (1, JsonTokenType.Null):
                        boards[board] = null;
                        break;
                    case (1, JsonTokenType.StartObject):
                        boards[board] = [];
                        break;
                    case (1, JsonTokenType.EndObject):
                        break;
                    case (2, JsonTokenType.PropertyName):
                        player = reader.GetString()!;
                        break;
                    case (2, JsonTokenType.Number) when reader.TryGetInt64(out long score):
                        boards[board]![player] = score;
                        break;
                    default:
                        // Anything else, or the end of a whole text, which the reader would have taken as a board.
                        return null;
                }
            }
            return boards;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
