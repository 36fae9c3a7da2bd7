using System.Collections;
using Kestrovar.Utils;

namespace Kestrovar.UI;

/// <summary>A box of a form, which flashes red when what it holds is refused.</summary>
public sealed class FormField(InputField input) : Component
{
    const int Flashes = 3;
    const float TintTime = 0.1f;

    /// <summary>Pale enough for the reason to be read on it.</summary>
    static readonly Color FlashColor = Color.Hex("#ffb9b0");

    readonly Color _hintColor = input.Placeholder!.Color;
    readonly Image _background = input.Background!;
    readonly Color _color = input.Background!.Color;

    public string Value
    {
        get => input.Value;
        set => input.Value = value;
    }

    /// <summary>Empties the box, which then shows a hint from the text table.</summary>
    public void Reset(string hintKey)
    {
        Value = "";
        prompt(hintKey, _hintColor);
    }

    /// <summary>The reason takes the hint's place, and so is seen only while the box is empty.</summary>
    public void Refuse(string reasonKey, Action? flashEnded = null)
    {
        prompt(reasonKey, Theme.Red);
        Run(flash(flashEnded));
    }

    void prompt(string key, Color color)
    {
        StopRoutines();
        _background.Node.KillTweens();
        _background.Color = _color;
        input.Placeholder!.Value = TextHelper.GetTextByKey(key);
        input.Placeholder.Color = color;
    }

    IEnumerator flash(Action? ended)
    {
        for (int i = 0; i < 2 * Flashes; i++)
        {
            _background.TintTo(i % 2 == 0 ? FlashColor : _color, TintTime).Unscaled();
            yield return Wait.RealSeconds(TintTime);
        }

        ended?.Invoke();
    }
}
