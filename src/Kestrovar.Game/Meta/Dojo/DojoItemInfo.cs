/*
 * Fills the board for the item on show and passes presses on to the buying, equipping and
 * upgrading methods of this class. Setting Data presents a new item and calls updateData, which
 * those methods also call after a change to redraw the same item. Which parts appear depends on
 * the item's type and on what the player owns. Init and OnHidden form a pair that adds and removes
 * the button handlers.
 */
using Kestrovar.Data;

namespace Kestrovar.UI;

/// <summary>Shows the chosen item: its picture, words and bars, and what can be done with it.</summary>
public sealed partial class DojoItemInfo : Component
{
    const float ShurikenScale = 1.2f;
    /// <summary>
    /// Halves the speed to fit the bar: a speed of 12 gives 6 pips.
    /// </summary>
    const float PipsPerSpeed = 0.5f;

    public required XText Name { get; init; }
    public required XText Description { get; init; }

    /// <summary>The larger text of a character, who has no bars to leave room for.</summary>
    public required XText Description2 { get; init; }

    public required XImage Icon { get; init; }
    public required DojoShowcase Showcase { get; init; }
    public required DojoButton Button { get; init; }
    public required XButton UpgradeBt { get; init; }

    /// <summary>Stands in for the button of an item that can only be won.</summary>
    public required Node PrizeNote { get; init; }

    /// <summary>Stands in for the upgrade button after the last level.</summary>
    public required Node MasteredNote { get; init; }

    public required StatPanel PowerPanel { get; init; }
    public required StatPanel FireratePanel { get; init; }
    public required StatPanel SpeedPanel { get; init; }
    public required StatPanel SizePanel { get; init; }

    /// <summary>Off while a tutorial asks for the other button, however often the panel is refilled meanwhile.</summary>
    public bool AllowsUpgrade { set => UpgradeBt.Enable = value; }

    public DojoItem Data
    {
        get => field ?? throw new InvalidOperationException("No item is on show yet.");
        set
        {
            // Setting the same item again refreshes the texts and buttons without presenting it a
            // second time.
            if (field != value)
                Showcase.Present(value);
            // Has to precede updateData, which reads the item back through Data.
            field = value;
            updateData();
        }
    }

    public void Init()
    {
        Button.Init();
        Button.OnBuy += buy;
        Button.OnEquip += equip;
        UpgradeBt.OnClicked += _ => upgrade();
        Showcase.DressPupil();
    }

    public void OnHidden()
    {
        Button.OnBuy -= buy;
        Button.OnEquip -= equip;
        Button.OnHidden();
        // The upgrade handler is an unkept lambda, so all the listeners are cleared instead.
        UpgradeBt.RemoveAllListeners();
    }

    protected override void Created() => Icon.GetOriginalSize();

    void updateData()
    {
        Name.Value = Data.Name;
        Description.Value = Description2.Value = Data.Description;
        Description.Node.Active = Data is not Character;
        Description2.Node.Active = Data is Character;

        PrizeNote.Active = Data.IsStillToWin();
        // Reads the note set just above, so the order matters: a prize still to be won shows the
        // note and no button. A power-up is never equipped and has neither.
        Button.Node.Active = Data is not PowerUp && !PrizeNote.Active;
        Button.Data = Data;

        showIcon();
        showQualities(Data as Shuriken);
        showLevels(Data as UpgradableItem);
    }

    void showIcon()
    {
        Icon.ImagePath = Data.ImagePath;
        Icon.Node.LocalScale = new(Data is Shuriken ? ShurikenScale : 1);
        // One Icon serves all items, so both branches set a size; otherwise a shuriken's would
        // carry over to the next item.
        if (Data is Shuriken)
            Icon.SetNativeSize();
        else
            Icon.SetOriginalSize();
    }

    /// <summary>
    /// Null stands for an item that is not a shuriken, and hides all three bars.
    /// </summary>
    void showQualities(Shuriken? shuriken)
    {
        FireratePanel.Node.Active = SpeedPanel.Node.Active = SizePanel.Node.Active = shuriken is not null;
        if (shuriken is null)
            return;

        FireratePanel.SetActiveEnergys(shuriken.FireRate);
        SpeedPanel.SetActiveEnergys(shuriken.Speed * PipsPerSpeed);
        SizePanel.SetActiveEnergys(shuriken.Size);
    }

    void showLevels(UpgradableItem? item)
    {
        PowerPanel.Node.Active = item is not null;
        if (item is null)
        {
            // Items without levels return before the lines that set these two, so they are hidden
            // here, or they would linger from the item before.
            UpgradeBt.Node.Active = MasteredNote.Active = false;
            return;
        }

        var (rank, level) = item.Progress();
        // Ranks count from 1 and the list from 0: rank 2 reads LevelEachRank[1]. If that is 5 and
        // the level is 3, the panel is given 5 places and 3 lit pips.
        PowerPanel.SetDeactiveEnergys(item.LevelEachRank[rank - 1]);
        PowerPanel.SetActiveEnergys(level);
        PowerPanel.SetRank(rank);
        MasteredNote.Active = item.IsAtTop(rank, level);
        // Needs the note's new value from the line above. It changes visibility alone and leaves
        // Enable to AllowsUpgrade, so a redraw does not undo a lesson's lock.
        UpgradeBt.Node.Active = item.IsOwned() && !MasteredNote.Active;
        UpgradeBt.ShowPrice(item.NextUpgradePrice());
    }
}
