namespace Kestrovar.Framework.Model.Ads;

/// <summary>An ad unit and its weight among the network's units of the same kind.</summary>
public sealed record AdUnitData(string ad_unit_id, int ad_unit_ratio)
{
    public static AdUnitData FromJson(Dictionary<string, object?> dic) =>
        new(dic.Text("ad_unit_id"), dic.Weight("ad_unit_ratio"));

    public static List<AdUnitData>? ArrayFromJson(List<object?>? dic) => MediationJson.Records(dic, FromJson);
}
