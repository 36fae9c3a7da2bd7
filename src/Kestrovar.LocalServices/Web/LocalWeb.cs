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
    bool _unreadTold, _fullTold;

    public LocalWeb() => _keepAgain = () => KeepUnkept() is null;

    static string FeedbackFile => Path.Combine(Host.DataFolder, "feedback.jsonl");

    // The letters are kept as they came, and only ever added to: nothing reads them into records, so the bound is one
    // that no player's letters reach, rather than that of a save. Once it is reached, the oldest letters make way for the
    // new ones: the file stays one file in the folder, of one bounded size, and the newest words are the ones kept.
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
        string letter = Encoding.UTF8.GetString(body).Replace("\n", "") + "\n";
        if (Encoding.UTF8.GetByteCount(letter) > LargestFeedback)
        {
            // It cannot be kept whole, and a part of it is no letter: it is lost, and waits for nothing that would keep the
            // quit from counting as saved.
            string fault = $"A letter of {Encoding.UTF8.GetByteCount(letter):N0} bytes is longer than {FeedbackFile} may grow.";
            Log.Warning($"{fault} It is not kept.");
            return fault;
        }

        _unkept.Add(letter);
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
            // A file that grew past the bound, as builds before this one let it, gives up its oldest letters as well.
            var file = new FileInfo(FeedbackFile);
            kept = file.Exists ? PlainFile.ReadAllText(FeedbackFile, LargestFeedback, lastLines: true) : "";
            if (file.Exists && file.Length > LargestFeedback)
                TellFull();
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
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
        return SafeFile.Write(FeedbackFile, Newest(kept + string.Concat(_unkept))) ? null : $"{FeedbackFile} could not be written.";
    }

    /// <summary>The last letters of <paramref name="letters"/> that the file holds, which are all of them until it is full.</summary>
    string Newest(string letters)
    {
        long over = Encoding.UTF8.GetByteCount(letters) - LargestFeedback;
        if (over <= 0)
            return letters;

        int start = 0;
        while (over > 0)
        {
            int end = letters.IndexOf('\n', start) + 1;
            over -= Encoding.UTF8.GetByteCount(letters.AsSpan(start, end - start));
            start = end;
        }

        TellFull();
        return letters[start..];
    }

    void TellFull()
    {
        if (!_fullTold)
            Log.Warning($"{FeedbackFile} holds {LargestFeedback >> 20} MiB of letters at most, so the oldest make way for new ones.");
        _fullTold = true;
    }
}
