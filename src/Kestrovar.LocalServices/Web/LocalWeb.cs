using System.Text;
using Kestrovar.Cloud;

namespace Kestrovar.LocalServices;

/// <summary>Real HTTP, except that feedback with no host to go to is kept in the data folder.</summary>
sealed class LocalWeb : IWebFacility
{
    public WebCall Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers) =>
        url == CloudFeedbackRequest.Path ? KeepFeedback(body) : WebCall.Post(url, body, headers);

    static WebCall KeepFeedback(byte[] body)
    {
        var path = Path.Combine(Host.DataFolder, "feedback.jsonl");
        try
        {
            // The only line breaks in a body are those between its members; the player's own are escaped.
            File.AppendAllText(path, Encoding.UTF8.GetString(body).Replace("\n", "") + "\n");
            return WebCall.Answered("{}");
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
            return WebCall.Failed(exception.Message);
        }
    }
}
