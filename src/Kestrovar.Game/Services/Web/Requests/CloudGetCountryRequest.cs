namespace Kestrovar.Cloud;

/// <summary>Asks which country this machine's public address lies in.</summary>
public sealed class CloudGetCountryRequest : CloudUnauthenticatedRequest<CloudGetCountryResponse>
{
    public CloudGetCountryRequest() => useCustomURI = true;

    public override string uri => onHost("CountryHost", "/json");
    public override CloudController.RequestType requestType => CloudController.RequestType.SendAuthenticated;
}
