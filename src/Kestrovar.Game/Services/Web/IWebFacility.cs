namespace Kestrovar.Cloud;

/// <summary>What carries the web client's requests.</summary>
public interface IWebFacility
{
    /// <param name="decode">Run on the answer's text beside the frames; its result is the call's <see cref="WebCall.Decoded"/>.</param>
    WebCall Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers, Func<string, object?> decode);
}
