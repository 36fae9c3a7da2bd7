namespace Kestrovar.Data;

/// <summary>How a shop offer is paid for.</summary>
public enum ProductType
{
    /// <summary>By watching a rewarded advert.</summary>
    Free = 0,
}
