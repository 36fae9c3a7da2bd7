/*
 * Turns one button into "buy" or "equip" according to how the player stands with the item. Setting
 * Data works out the state and redraws the button; a click reads that state again to choose
 * between OnBuy and OnEquip. The handlers do the actual work.
 */
using Kestrovar.Data;
using Kestrovar.Utils;

namespace Kestrovar.UI;

/// <summary>The button that buys the item on show, or equips it.</summary>
public sealed class DojoButton(XButton button) : Component
{
    DojoItemState _state;

    public event Action<DojoButton>? OnEquip;
    public event Action<DojoButton>? OnBuy;

    public XButton Button => button;

    public DojoItem Data
    {
        set
        {
            // A tutorial needs its press even when the item is in use already.
            _state = value.IsAwaitedByTutorial() ? DojoItemState.Selectable : value.State();
            button.Enable = _state != DojoItemState.Selected;
            button.Icon?.Node.Active = _state == DojoItemState.Locked;
            if (_state == DojoItemState.Locked)
                button.ShowPrice(value.Price);
            else if (_state == DojoItemState.Selectable)
                showWord("equip", Theme.Primary);
            else
                showWord("equiped", Theme.Muted);
        }
    }

    public void Init() => button.OnClicked += clicked;

    public void OnHidden() => button.RemoveAllListeners();

    void showWord(string key, ButtonStyle style)
    {
        button.Image?.Picture = style.Picture;
        button.Text = TextHelper.GetTextByKey(key);
        button.Caption?.Color = Color.White;
    }

    /// <summary>
    /// An equipped item that a tutorial awaits counts as Selectable, so its press raises OnEquip
    /// and the lesson can finish.
    /// </summary>
    void clicked(XButton _) => (_state == DojoItemState.Locked ? OnBuy : OnEquip)?.Invoke(this);
}
