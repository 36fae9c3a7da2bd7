using System.Text;
using Kestrovar.Cloud;

namespace Kestrovar.LocalServices;

/// <summary>
/// Real HTTP, except that feedback is kept in the data folder when it has no host to go to, and when it got no good answer,
/// so that the player's words are not lost.
/// </summary>
sealed class LocalWeb : IWebFacility
{
    // Lines of feedback that the disk refused, written again with the player's progress until they land.
    readonly List<string> _unkept = [];
    readonly Func<bool> _keepAgain;
    bool _unreadTold;

    public LocalWeb() => _keepAgain = () => KeepUnkept() is null;

    static string FeedbackFile => Path.Combine(Host.DataFolder, "feedback.jsonl");

    // The letters are kept as they came, and only ever added to: nothing reads them into records, so the bound is one
    // that no player's letters reach, rather than that of a save.
    const long LargestFeedback = 16 << 20;

    public WebCall Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers, Func<string, object?> decode)
    {
        if (url == CloudFeedbackRequest.Path)
            return Keep(body) is { } fault ? WebCall.Failed(fault) : WebCall.Answered("{}", decode);

        var call = WebCall.Post(url, body, headers, decode);
        if (url.EndsWith(CloudFeedbackRequest.Path, StringComparison.Ordinal))
            call.WhenDone(sent =>
            {
                if (sent.Error is not null && Keep(body) is null)
                    Log.Info($"Feedback without a good answer ({sent.Error}) is kept in {FeedbackFile}.");
            });
        return call;
    }

    /// <summary>Null once the feedback is on disk; else why it is not.</summary>
    string? Keep(byte[] body)
    {
        // The only line breaks in a body are those between its members; the player's own are escaped.
        _unkept.Add(Encoding.UTF8.GetString(body).Replace("\n", "") + "\n");
        return KeepUnkept();
    }

    /// <summary>Writes the feedback that is not on disk yet; the quit counts it as unsaved until it is.</summary>
    /// <remarks>
    /// The file is written whole, so that a full disk leaves the feedback kept before as it was rather than a line cut short
    /// that the next one would run on from.
    /// </remarks>
    string? KeepUnkept()
    {
        string? fault = Append();
        if (fault is null)
            _unkept.Clear();
        UnsavedFiles.Note(FeedbackFile, fault is null, _keepAgain);
        return fault;
    }

    string? Append()
    {
        string kept;
        try
        {
            // Read as a save is, so that a pipe at its name holds up nothing and the words of the log name it once.
            kept = File.Exists(FeedbackFile) ? PlainFile.ReadAllText(FeedbackFile, LargestFeedback) : "";
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception) || exception is InvalidDataException)
        {
            // Once, as a refused write is, however often it is tried again.
            if (!_unreadTold)
                Log.Warning($"Could not read {FeedbackFile}: {exception.Message}");
            _unreadTold = true;
            return exception.Message;
        }

        _unreadTold = false;

        // A file that an older build or another program left in mid-line still gets this feedback on a line of its own.
        if (kept.Length > 0 && !kept.EndsWith('\n'))
            kept += "\n";
        return SafeFile.Write(FeedbackFile, kept + string.Concat(_unkept)) ? null : $"{FeedbackFile} could not be written.";
    }
}
