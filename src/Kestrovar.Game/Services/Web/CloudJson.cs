namespace Kestrovar.Cloud;

/// <summary>
/// An answer as the JSON reader sees it, with the error message that the server sends as JSON inside a JSON text. It is
/// made beside the frames, so that a large answer is never read on the game thread.
/// </summary>
public sealed record CloudJson(object? Whole, object? ErrorMessage)
{
    public static CloudJson Of(string text)
    {
        var whole = GenericsJSONParser.JsonDecode(text);
        var errorMessage = (whole as Dictionary<string, object?>)?.GetValueOrDefault("errorMessage");
        return new(whole, GenericsJSONParser.JsonDecode(errorMessage as string));
    }

    /// <summary>What the call's decoder made, or, for a call made without one, the same read here.</summary>
    public static CloudJson Of(WebCall call) => call.Decoded as CloudJson ?? Of(call.Text);
}
