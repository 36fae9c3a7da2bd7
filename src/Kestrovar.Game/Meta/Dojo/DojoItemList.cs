using Kestrovar.Data;

namespace Kestrovar.UI;

/// <summary>The dojo's carousel: one shelf of items, with the chosen one in the middle.</summary>
public sealed class DojoItemList(XScrollRect scrollRect) : XList<DojoSelectableItem>
{
    public event Action<DojoSelectableItem>? OnSelected;

    public DojoItem? CurrentSelect { get; private set; }

    /// <summary>Fills the shelf and chooses the equipped item, or else the first.</summary>
    public IEnumerable<DojoItem> Data
    {
        set
        {
            fillData(value);
            selectItem(firstCell(cell => cell.ItemState == DojoItemState.Selected), snaps: true, isSmooth: true);
        }
    }

    public void Init() => scrollRect.OnSnapToItem += onSnapToItem;

    public void OnHidden() => scrollRect.OnSnapToItem -= onSnapToItem;

    public void Refresh()
    {
        foreach (var cell in Items)
            cell.Refresh();
    }

    public void SelectItemByID(string id) => selectItem(GetItemByID(id), snaps: true, isSmooth: true);

    /// <summary>The first cell for an unknown id.</summary>
    public DojoSelectableItem GetItemByID(string id) => firstCell(cell => cell.Data.Id == id);

    /// <summary>Holds the carousel on its item until <see cref="Reset"/>.</summary>
    public void ActiveTutorial() => scrollRect.Enabled = scrollRect.ScrollRect.Enabled = false;

    public void Reset() => scrollRect.Enabled = scrollRect.ScrollRect.Enabled = true;

    DojoSelectableItem firstCell(Func<DojoSelectableItem, bool> matches) => Items.FirstOrDefault(matches) ?? Items[0];

    void fillData(IEnumerable<DojoItem> items)
    {
        removeAllItems();
        foreach (var item in items)
        {
            var cell = addItem();
            cell.Node.Name = item.Id;
            cell.Init();
            cell.OnSelected += onItemSelected;
            cell.Data = item;
        }
    }

    void onItemSelected(DojoSelectableItem cell)
    {
        if (scrollRect.Enabled)
            selectItem(cell, snaps: true, isSmooth: false);
    }

    void onSnapToItem(int index) => selectItem(getItem(index), snaps: false, isSmooth: false);

    void selectItem(DojoSelectableItem chosen, bool snaps, bool isSmooth)
    {
        // The empty peg at the end has nothing to show, so the carousel springs back from it.
        if (chosen.IsComingSoon)
            (chosen, snaps) = (Items[^2], true);

        CurrentSelect = chosen.Data;
        for (int i = 0; i < Count; i++)
        {
            Items[i].Select(Items[i] == chosen);
            if (snaps && Items[i] == chosen)
                scrollRect.SnapToItem(i, animate: true, isSmooth);
        }
        OnSelected?.Invoke(chosen);
    }
}
