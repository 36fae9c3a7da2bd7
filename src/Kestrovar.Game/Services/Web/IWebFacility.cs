namespace Kestrovar.Cloud;

/// <summary>What carries the web client's requests.</summary>
public interface IWebFacility
{
    WebCall Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers);
}
