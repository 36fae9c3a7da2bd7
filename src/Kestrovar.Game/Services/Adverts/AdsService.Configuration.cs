/*
 * Holds the advert ids in use and merges newly pushed ones into them. GetConfiguration only reads;
 * UpdateConfiguration makes a configuration current, rebuilds the network list and saves on
 * request. OnUpdateData joins the two, starting from what GetConfiguration returns.
 */
using Kestrovar.Framework.Model.Ads;

namespace Kestrovar.Framework.Service.Ads;

public sealed partial class AdsService
{
    AdConfigurationData configurationData = new();

    public AdConfigurationData ConfigData => configurationData;

    /// <summary>The stored copy, or else what the game was shipped with.</summary>
    public AdConfigurationData GetConfiguration()
    {
        // Only a FormatException leads on to the shipped copy; any other exception reaches the
        // caller.
        try
        {
            if (Prefs.GetString(C.AdConfigurationKey) is { Length: > 0 } stored)
                return readConfiguration(stored);
        }
        catch (FormatException)
        {
            Log.Warning("[Ad] Cannot parse latest configuration data");
        }
        return readConfiguration(Resources.FindText(C.androidAdConfigurationPath)!);
    }

    /// <summary>Adverts that are built already keep their unit; a changed id counts from the next load on.</summary>
    public void UpdateConfiguration(AdConfigurationData configData, bool forceSave)
    {
        configurationData = configData;
        // Has to follow the assignment, because getDefaultNetworks reads its ids from
        // configurationData.
        adNetworks = getDefaultNetworks();
        if (forceSave)
            Prefs.SetString(C.AdConfigurationKey, configData.ToJsonString());
    }

    public void OnUpdateData(AdConfigurationData data)
    {
        bool tookAny = false;
        // A fresh object, so the current configuration stays untouched if nothing is taken.
        var merged = GetConfiguration();
        merged.Remote_URL = take(data.Remote_URL) ?? merged.Remote_URL;
        merged.Admob_Banner_AUID = take(data.Admob_Banner_AUID) ?? merged.Admob_Banner_AUID;
        merged.Admob_Interstitial_AUID = take(data.Admob_Interstitial_AUID) ?? merged.Admob_Interstitial_AUID;
        merged.Admob_Rewarded_AUID = take(data.Admob_Rewarded_AUID) ?? merged.Admob_Rewarded_AUID;
        if (tookAny)
            UpdateConfiguration(merged, forceSave: true);

        // Besides filtering, this notes that something was accepted. A push with just a banner id
        // replaces that one value and saves; a push of empty values saves nothing.
        string? take(string? pushed)
        {
            if (string.IsNullOrEmpty(pushed))
                return null;
            tookAny = true;
            return pushed;
        }
    }

    static AdConfigurationData readConfiguration(string json)
    {
        var configuration = new AdConfigurationData();
        configuration.LoadFromJson(json);
        return configuration;
    }
}
