namespace Kestrovar.Framework.Interface.Ads;

/// <summary>A banner's place: at an edge, or worked out from the paddings.</summary>
public enum IAdPosition
{
    Top,
    Bottom,
    Custom,
}
