/*
 * Shows a dojo item on a card and passes clicks on through OnSelected. Setting Data fills in the
 * picture and calls Refresh, which asks DojoStanding for the item's state and sets the padlock,
 * the tick and the card's colour from it. Nothing here watches the profile, so Refresh must be
 * called again after a purchase or a change of equipment.
 */
using Kestrovar.Data;

namespace Kestrovar.UI;

/// <summary>One card of the dojo's carousel.</summary>
public sealed class DojoSelectableItem : Component
{
    const float ShurikenScale = 0.8f;

    public event Action<DojoSelectableItem>? OnSelected;

    public required XImage Icon { get; init; }
    public required XButton Button { get; init; }
    public required Node Lock { get; init; }

    /// <summary>The tick on the item in use.</summary>
    public required Node Selected { get; init; }

    /// <summary>The frame round the item on show.</summary>
    public required Node SelectedMark { get; init; }

    public DojoItemState ItemState { get; private set; }

    public DojoItem Data
    {
        get => field ?? throw new InvalidOperationException("The card has no item yet.");
        set
        {
            // Stored first, because IsComingSoon and Refresh read it back through Data, whose
            // getter throws while it is null.
            field = value;
            Icon.ImagePath = value.ImagePath;
            Button.SoundEnable = !IsComingSoon;
            if (value is Shuriken && !IsComingSoon)
            {
                // Needs the picture set above, since the native size is that picture's own.
                Icon.SetNativeSize();
                Icon.Node.LocalScale = new(ShurikenScale);
            }
            Refresh();
        }
    }

    public bool IsComingSoon => Data.Id == DojoItem.ComingSoonId;

    public void Init() => Button.OnClicked += _ => OnSelected?.Invoke(this);

    public void Select(bool isSelected) => SelectedMark.Active = isSelected;

    public void Refresh()
    {
        ItemState = Data.State();
        Lock.Active = ItemState == DojoItemState.Locked;
        Selected.Active = ItemState == DojoItemState.Selected;
        Button.Image?.Picture = Resources.Picture(ItemState switch
        {
            DojoItemState.Selected => "Ui/card_gold",
            DojoItemState.Locked => "Ui/card_grey",
            _ => "Ui/card",
        });
    }
}
