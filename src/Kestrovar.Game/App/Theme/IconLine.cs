namespace Kestrovar;

/// <summary>Centres a picture and one line of text as a pair; the text alone while the picture is hidden.</summary>
sealed class IconLine(Image icon, Text text) : Component, ILayout
{
    const float Gap = 10;

    readonly float _centre = text.Rect.AnchoredPosition.X;
    readonly float _room = text.Rect.Width;
    (string Words, bool HasIcon)? _laidOutFor;

    public void Layout()
    {
        var state = (Words: text.Value, HasIcon: icon.Node.Active);
        if (state == _laidOutFor)
            return;
        _laidOutFor = state;

        float lead = state.HasIcon ? icon.Rect.Width + (state.Words == "" ? 0 : Gap) : 0;
        float words = MathF.Min(text.PreferredSize.X, _room - lead);
        text.Rect.Width = words;
        text.Rect.AnchoredPosition = text.Rect.AnchoredPosition with { X = _centre + lead / 2 };
        icon.Rect.AnchoredPosition = icon.Rect.AnchoredPosition with { X = _centre + (icon.Rect.Width - lead - words) / 2 };
    }
}
