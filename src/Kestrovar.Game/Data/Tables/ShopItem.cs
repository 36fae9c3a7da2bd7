/*
 * Reads one coin offer from its table row; the row's "id" becomes BundleId, the key by which
 * GetShopItemDataById finds the offer.
 */
namespace Kestrovar.Data;

/// <summary>A coin offer of the shop.</summary>
public sealed class ShopItem(object? jsonObj)
{
    public string BundleId { get; } = jsonObj.parseJsonString("id");
    public string Name { get; } = jsonObj.parseJsonString("name");
    public int Coin { get; } = jsonObj.parseJsonInt("coin");
    public ProductType Type { get; } = (ProductType)jsonObj.parseJsonInt("type");
    public string ImagePath { get; } = jsonObj.parseJsonString("image_path");
}
