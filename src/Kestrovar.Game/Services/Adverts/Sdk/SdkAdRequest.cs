namespace Kestrovar.Framework.Interface.Ads;

/// <summary>As much of a request as the SDK takes.</summary>
public sealed record SdkAdRequest(
    IReadOnlyList<string> Keywords, IReadOnlyList<string> TestDevices, IAdGender? Gender, DateTime? Birthday, bool? IsForChildren)
{
    public static SdkAdRequest From(IAdRequest request) =>
        new(request.Keywords, request.TestDevices, request.Gender, request.Birthday, request.TagForChildDirectedTreatment);
}
