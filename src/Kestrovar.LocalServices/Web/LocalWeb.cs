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
    static string? Keep(byte[] body)
    {
        try
        {
            // The only line breaks in a body are those between its members; the player's own are escaped.
            File.AppendAllText(FeedbackFile, Encoding.UTF8.GetString(body).Replace("\n", "") + "\n");
            return null;
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            Log.Warning($"Could not write {FeedbackFile}: {exception.Message}");
            return exception.Message;
        }
    }
}
