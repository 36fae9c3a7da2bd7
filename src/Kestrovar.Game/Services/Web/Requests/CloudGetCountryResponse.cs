namespace Kestrovar.Cloud;

/// <summary>The country service's answer; what it left out is empty.</summary>
public sealed class CloudGetCountryResponse : CloudResponse
{
    public string IsoCountryCode => memberOf(responseData, "countryCode") as string ?? "";
    public string CountryName => memberOf(responseData, "country") as string ?? "";
}
