/*
 * Builds a three-row picker and keeps its ticks in step with the joystick scheme held in the
 * profile. Build makes the rows, and Created subscribes to their clicks. A click runs through
 * choose, which stores the scheme, redraws the ticks from the profile and then raises OnChosen.
 * Nothing here ticks a row at the start, so the owner has to call TickCurrent once the rows exist.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Scenes.Popup;

/// <summary>The three control schemes, a row each. A click ticks one and stores it in the profile at once.</summary>
public sealed class ControlChoices : Component
{
    const float RowWidth = 730;
    const float RowHeight = 180;
    /// <summary>
    /// Row height plus a gap of 16; two steps and one height give 2 * 196 + 180 = 572.
    /// </summary>
    const float RowStep = 196;

    /// <summary>The player has clicked a row.</summary>
    public event Action? OnChosen;

    public required UIController UIBasicController { get; init; }
    public required UIController UITouchController { get; init; }
    public required UIController UIDragController { get; init; }

    /// <summary>Three rows named "Basic", "Touch" and "Drag", 572 high together, round a height.</summary>
    public static ControlChoices Build(Node sheet, float y)
    {
        var rows = sheet.Child("Controls", y: y);
        return rows.Attach(new ControlChoices
        {
            UIBasicController = row(rows, "Basic", RowStep),
            UITouchController = row(rows, "Touch", 0),
            UIDragController = row(rows, "Drag", -RowStep),
        });
    }

    /// <summary>Of three things, the one that goes with the profile's scheme.</summary>
    public static string? ForCurrent(string basic, string touch, string drag) =>
        new[] { basic, touch, drag }.ElementAtOrDefault(G.ProfileService.GetTypeJoystick);

    /// <summary>
    /// The number in the profile is compared with each index, so a number outside 0 to 2 leaves all
    /// three rows unticked.
    /// </summary>
    public void TickCurrent()
    {
        // The order has to match the numbers of JoystickTye, because choose stores the enum cast
        // to int. ForCurrent relies on the same order.
        UIController[] rows = [UIBasicController, UITouchController, UIDragController];
        for (int scheme = 0; scheme < rows.Length; scheme++)
        {
            if (scheme == G.ProfileService.GetTypeJoystick)
                rows[scheme].SelectController();
            else
                rows[scheme].DeSelectController();
        }
    }

    protected override void Created()
    {
        UIBasicController.BtnController.OnClicked += _ => chooseBasicController();
        UITouchController.BtnController.OnClicked += _ => chooseTouchController();
        UIDragController.BtnController.OnClicked += _ => chooseDragController();
    }

    void chooseBasicController() => choose(JoystickTye.BASIC);

    void chooseTouchController() => choose(JoystickTye.TOUCH);

    void chooseDragController() => choose(JoystickTye.DRAG);

    void choose(JoystickTye scheme)
    {
        // Stored first, since TickCurrent reads the scheme back from the profile, and so may a
        // handler of OnChosen.
        G.ProfileService.SetTypeJoystick((int)scheme);
        TickCurrent();
        OnChosen?.Invoke();
    }

    static UIController row(Node rows, string name, float y)
    {
        // "Basic" becomes "control_basic", which names the picture and the title;
        // "control_basic_help" names the text below.
        string key = $"control_{name.ToLowerInvariant()}";
        var card = rows.Panel("Ui/card", RowWidth, RowHeight, y: y);
        card.Picture($"Ui/{key}", x: -272, y: 2, scale: 0.72f);
        card.Caption(key, x: -4, y: 48, size: 44, width: 366, align: Align.Left);
        card.Paragraph($"{key}_help", x: -4, y: -22, size: 32, width: 366, align: Align.Left);
        var invitation = card.Caption("control_select", x: 278, size: Theme.SmallSize, width: 130, color: Theme.Wood);
        return new(card.AsButton(name), invitation.Node, card.Picture("Ui/tick", x: 278).Node);
    }
}
