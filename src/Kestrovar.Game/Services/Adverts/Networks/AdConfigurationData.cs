/*
 * Holds a remote URL and three advert unit ids, and carries them to and from JSON text. Both
 * directions take the JSON member names from the property names, so renaming a property also
 * changes the format and text saved earlier no longer matches. LoadFromJson fills the existing
 * instance in place rather than making a new one.
 */
namespace Kestrovar.Framework.Model.Ads;

/// <summary>The ids of the three ad units.</summary>
public sealed record AdConfigurationData
{
    public string? Remote_URL { get; set; }
    public string? Admob_Banner_AUID { get; set; }
    public string? Admob_Interstitial_AUID { get; set; }
    public string? Admob_Rewarded_AUID { get; set; }

    public string ToJsonString()
    {
        string json = GenericsJSONParser.JsonEncode(new Dictionary<string, object?>
        {
            [nameof(Remote_URL)] = Remote_URL,
            [nameof(Admob_Banner_AUID)] = Admob_Banner_AUID,
            [nameof(Admob_Interstitial_AUID)] = Admob_Interstitial_AUID,
            [nameof(Admob_Rewarded_AUID)] = Admob_Rewarded_AUID,
        })!;
        Log.Info($"To Json: {json}");
        return json;
    }

    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public void LoadFromJson(string json)
    {
        // Empty text leaves the present values as they are.
        if (json == "")
            return;
        // This check comes before the first assignment, so text that is not an object throws with
        // the old values still intact.
        if (GenericsJSONParser.JsonDecode(json) is not IDictionary<string, object?> members)
            throw new FormatException("An advert configuration must be a JSON object.");

        Remote_URL = members.parseJsonString(nameof(Remote_URL));
        Admob_Banner_AUID = members.parseJsonString(nameof(Admob_Banner_AUID));
        Admob_Interstitial_AUID = members.parseJsonString(nameof(Admob_Interstitial_AUID));
        Admob_Rewarded_AUID = members.parseJsonString(nameof(Admob_Rewarded_AUID));
        Log.Info($"remote: {Remote_URL}, banner: {Admob_Banner_AUID}, " +
            $"interstitial: {Admob_Interstitial_AUID}, reward: {Admob_Rewarded_AUID}");
    }
}
