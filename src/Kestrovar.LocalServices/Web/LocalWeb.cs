using System.Text;
using Kestrovar.Cloud;

namespace Kestrovar.LocalServices;

/// <summary>
/// Real HTTP, except that feedback is kept in the data folder when it has no host to go to, and when it got no good answer,
/// so that the player's words are not lost.
/// </summary>
sealed class LocalWeb : IWebFacility
{
    static string FeedbackFile => Path.Combine(Host.DataFolder, "feedback.jsonl");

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
    /// <remarks>
    /// The file is written whole, so that a full disk leaves the feedback kept before as it was rather than a line cut short
    /// that the next one would run on from.
    /// </remarks>
    static string? Keep(byte[] body)
    {
        string kept;
        try
        {
            kept = File.Exists(FeedbackFile) ? File.ReadAllText(FeedbackFile) : "";
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            Log.Warning($"Could not read {FeedbackFile}: {exception.Message}");
            return exception.Message;
        }

        // A file that an older build or another program left in mid-line still gets this feedback on a line of its own.
        if (kept.Length > 0 && !kept.EndsWith('\n'))
            kept += "\n";
        // The only line breaks in a body are those between its members; the player's own are escaped.
        string line = Encoding.UTF8.GetString(body).Replace("\n", "") + "\n";
        return SafeFile.Write(FeedbackFile, kept + line) ? null : $"{FeedbackFile} could not be written.";
    }
}
