/*
 * Keeps the player's country in the preferences and looks it up over the web while none is stored.
 * FindCountryByApi sends the request, and storeCountry saves the answer that the getters then
 * read.
 */
using Kestrovar.Cloud;

namespace Kestrovar.Utils;

public static partial class NativeHelper
{
    const string UnknownCountry = "Unknown";
    const string NeverLookedUp = "unk";

    public static string GetCountry() => Prefs.GetString(C.PlayerPrefKeys.CountryName, UnknownCountry);

    public static string GetCountryCode() => Prefs.GetString(C.PlayerPrefKeys.CountryCode, UnknownCountry);

    /// <summary>Asks at every launch until a country has been found; that one is kept for good.</summary>
    public static void FindCountryByApi()
    {
        // The fallback equals the value compared with, so a missing key counts as not looked up.
        if (Prefs.GetString(C.PlayerPrefKeys.CountryName, NeverLookedUp) == NeverLookedUp)
            G.CloudController.getRequest<CloudGetCountryRequest>().sendRequest(storeCountry, _ => MDebug.LogRed("fail"));
    }

    static void storeCountry(CloudGetCountryResponse response)
    {
        // Nothing is stored for a blank name, so the next launch asks again.
        if (string.IsNullOrWhiteSpace(response.CountryName))
            return;
        Prefs.SetString(C.PlayerPrefKeys.CountryCode, response.IsoCountryCode);
        Prefs.SetString(C.PlayerPrefKeys.CountryName, response.CountryName);
        Prefs.Save();
    }
}
