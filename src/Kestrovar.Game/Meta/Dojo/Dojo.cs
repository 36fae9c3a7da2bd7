/*
 * Runs the dojo page by joining its tabs, shelf and item panel. Choosing a tab fills the shelf,
 * the shelf selects an item and raises OnSelected, and selectItem passes that item to ItemInfo. A
 * purchase or a change of equipment comes back through OnStateChanged and refreshes the shelf's
 * cells. OnActive subscribes and opens the first tab, OnShown starts a waiting lesson, and
 * OnHidden undoes the subscriptions.
 */
using Kestrovar.Data;
using Kestrovar.Profile;
using Kestrovar.UI;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using Tab = Kestrovar.C.GameConfig.Dojo.ItemTabName;

namespace Kestrovar.Scenes;

/// <summary>The hall in which characters, katanas, shurikens and power-ups are bought, equipped and upgraded.</summary>
public sealed partial class Dojo : Controller
{
    public required XButton CloseBt { get; init; }
    public required CoinPanel CoinPanel { get; init; }
    public required XStaticToggleList ItemTypes { get; init; }
    public required DojoItemInfo ItemInfo { get; init; }
    public required DojoItemList Items { get; init; }

    /// <summary>The mark of each tab, by the tab's name. Only the current tab shows its own.</summary>
    public required IReadOnlyDictionary<string, Node> TabFocusIcons { get; init; }

    public override string SceneName() => C.Scenes.Dojo;

    public override void OnActive(ZZ.Data? data)
    {
        CoinPanel.Init(true);
        Items.Init();
        ItemInfo.Init();
        CloseBt.OnClicked += _ => close();
        ItemTypes.OnToggleTouch += onSelectTab;
        // Has to be subscribed before openOn below: filling the shelf raises OnSelected, and that
        // is how ItemInfo gets its first item.
        Items.OnSelected += selectItem;
        ItemInfo.OnStateChanged += onItemInfoChanged;
        ItemInfo.OnTapButton += hideCloseDojoTutorial;
        hideCloseDojoTutorial();
        leavePlayerFree();

        if (checkTutorialDojo() is { } lesson)
        {
            // The lesson begins once the page is open; until then it should not be bare.
            openOn(lesson);
            // Leaves without tracking a screen, because initTutorialDojo tracks the lesson's own.
            return;
        }

        bool knowsPowerUps = TutorialFlag.IsDone(C.PlayerPrefKeys.PowerUpTutorial);
        TrackingManager.TrackOpenScreen(knowsPowerUps ? "scr_dojo_powerup" : "scr_dojo_katana");
        openOn(knowsPowerUps ? Tab.PowerUp : Tab.Katana);
    }

    public override void OnShown()
    {
        if (checkTutorialDojo() is { } lesson)
            initTutorialDojo(lesson);
    }

    public override void OnHidden()
    {
        CoinPanel.OnHidden();
        // The click handler is a lambda that was not kept, so it cannot be taken off with -= like
        // those below.
        CloseBt.RemoveAllListeners();
        ItemInfo.OnHidden();
        Items.OnHidden();
        ItemTypes.OnToggleTouch -= onSelectTab;
        Items.OnSelected -= selectItem;
        ItemInfo.OnStateChanged -= onItemInfoChanged;
        ItemInfo.OnTapButton -= hideCloseDojoTutorial;
        // Subscribed by initTutorialDojo, not by OnActive. Removing it when no lesson is running
        // does nothing.
        ItemInfo.OnCompleteTutorial -= completeTutorialDojo;
    }

    public override void OnKeyBack()
    {
        // The back key has to be held off here as well, since disabling CloseBt stops only the
        // button.
        if (!isTutorial)
            close();
    }

    void close()
    {
        hideCloseDojoTutorial();
        CloseSelf();
    }

    void openOn(string tab)
    {
        ItemTypes.Init(tab);
        showShelf(tab);
    }

    void onSelectTab(XStaticToggleList.ToggleData tab)
    {
        showShelf(tab.Name);
        TrackingManager.TrackOpenScreen(tab.Name == Tab.PowerUp ? "scr_dojo_power" : $"scr_dojo_{tab.Name}");
    }

    /// <summary>
    /// Any name but the first three gives the power-ups. Assigning Items.Data also selects the
    /// equipped item, or else the first, so ItemInfo changes along with the shelf.
    /// </summary>
    void showShelf(string tab)
    {
        setTabFocusIcon(tab);
        Items.Data = tab switch
        {
            Tab.Character => G.DataService.Characters,
            Tab.Katana => G.DataService.Katanas,
            Tab.Shuriken => G.DataService.Shurikens,
            _ => (IEnumerable<DojoItem>)G.DataService.PowerUps,
        };
    }

    void setTabFocusIcon(string tab)
    {
        foreach (var (name, icon) in TabFocusIcons)
            icon.Active = name == tab;
    }

    void selectItem(DojoSelectableItem cell)
    {
        hideCloseDojoTutorial();
        // Passes on the cell's item even if it is the one on show; ItemInfo then refills its texts
        // without presenting it anew.
        ItemInfo.Data = cell.Data;
    }

    void onItemInfoChanged() => Items.Refresh();

    /// <summary>Carries only the opener's callbacks.</summary>
    public new sealed class SceneData : ZZ.Data;
}
