/*
 * Builds the help popup: a ribbon, four tabs, and a board on which four pages lie over one
 * another. Each page starts hidden and follows its own tab's toggle. Three pages hold a column of
 * cards from HelpCards, and the fourth holds the enemy gallery. The tab names given to Tabs must
 * match those passed to page, which looks its toggle up by name.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the help: four tabs over a wooden board, with a page of cards for each.</summary>
static class HowToScene
{
    const float BoardTop = 450;

    public static HowTo Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 1580, width: 930, y: 50);
        scroll.Ribbon("howto_title", y: 660, width: 620);
        var tabs = scroll.Tabs(y: BoardTop - 6, tabWidth: 196, "mouse", "katana", "powerup", "target");
        // Half the height of 1170 is 585, so the board's top edge lies at BoardTop, and the tabs,
        // 6 lower, overlap it.
        var board = scroll.Panel("Ui/panel_wood", 850, 1170, y: BoardTop - 585);

        var controls = page(board, tabs, "mouse", "howto_controls").Column(y: -46, spacing: 14);
        controls.HelpCard("Ui/mouse", "aim");
        controls.HelpCard("Ui/control_basic", "joystick");
        controls.HelpCard("Shurikens/srk001", "bounce");
        controls.HelpCard("Rigs/Sushi", "sushi_idle", "defend");
        // A blank card picture stands in for a key, and the caption with the key's name is set
        // over it, at the picture's own x.
        controls.HelpCard("Ui/card_white", "pause").Caption("howto_escape_key", x: -285, y: 8, size: 44, width: 110);

        var katanas = page(board, tabs, "katana", "howto_katanas").Column(y: -46, spacing: 14);
        katanas.HelpCard("Ui/gesture_swipe", "swipe");
        katanas.HelpCard("Ui/gesture_double_click", "double_click");
        katanas.HelpCard("Ui/gesture_shake", "shake");
        katanas.HelpCard("Ui/gesture_click", "click");
        katanas.HelpCard("Ui/gesture_flick", "flick");

        var items = page(board, tabs, "powerup", "howto_powerups").Column(y: -46, spacing: 14);
        items.HelpCard("Rigs/LevelUp", "levelup_idle", "level_up");
        items.HelpCard("Rigs/DoubleThrow", "backthrow_idle", "double_throw");
        items.HelpCard("Rigs/FreezingWind", "freeze_idle", "freeze");
        items.HelpCard("Rigs/Bomb", "bomb_idle", "bomb");
        items.HelpCard("Rigs/FireBreath", "fire_idle", "fire");

        EnemyGalleryTemplate.Build(page(board, tabs, "target", "howto_enemies"), height: 1026, y: -46);

        // Comes after the pages are hooked up, because it is the toggle's change that uncovers the
        // first page.
        tabs.GetToggleByName("mouse").Require<XToggle>().IsOn = true;
        return new HowTo { CloseBtn = scroll.CloseButton() };
    }

    /// <summary>A titled page that is shown while its tab is chosen.</summary>
    static Node page(Node board, XStaticToggleList tabs, string tab, string titleKey)
    {
        var page = board.Cover(titleKey).Hidden();
        page.Label(titleKey, y: 520, size: 48);
        tabs.GetToggleByName(tab).Require<XToggle>().OnChange += isOn => page.Active = isOn;
        return page;
    }
}
