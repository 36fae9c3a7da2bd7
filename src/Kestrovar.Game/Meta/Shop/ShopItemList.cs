/*
 * Replaces its rows with one per offer whenever Data is set, and passes a spent advert on to the
 * free rows alone.
 */
namespace Kestrovar.UI;

/// <summary>The shop's offers.</summary>
public sealed class ShopItemList : XList<ShopItem>
{
    public IEnumerable<Data.ShopItem> Data
    {
        set
        {
            removeAllItems();
            foreach (var offer in value)
                addItem().ItemData = offer;
        }
    }

    public void ResetCountdown()
    {
        foreach (var row in Items.Where(row => row.IsFree))
            row.ResetCountdown();
    }
}
