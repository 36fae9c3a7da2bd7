namespace Kestrovar.UI;

/// <summary>A button that clicks aloud and can drop all its handlers at once.</summary>
public sealed class XButton : Component, IPointerClick
{
    bool _isEnable = true;
    string _text = "";

    public event Action<XButton>? OnClicked;

    /// <summary>The background.</summary>
    public Image? Image { get; init; }

    public Image? Icon { get; init; }
    public XText? Caption { get; init; }

    /// <summary>Fades the button while it is disabled.</summary>
    public Button? Button { get; init; }

    public XButtonScaler? ScalerAnim { get; init; }

    /// <summary>The sound of a click; empty for the usual one.</summary>
    public string AudioId { get; set; } = "";

    public bool SoundEnable { get; set; } = true;

    public bool Enable
    {
        get => _isEnable;
        set
        {
            _isEnable = value;
            if (Button is null)
                return;
            Button.Interactable = SoundEnable = value;
            ScalerAnim?.HasEffect(value);
        }
    }

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            Caption?.Value = value;
        }
    }

    public Color Color { set => Image?.Color = value; }
    public Color ColorIcon { set => Icon?.Color = value; }

    public void RemoveAllListeners() => OnClicked = null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_isEnable)
            return;
        OnClicked?.Invoke(this);
        // Asked only now: a handler may silence its own click.
        // The notice of a failed start has a button, but may have no audio player.
        if (SoundEnable)
            G.AudioPlayer?.PlaySound(AudioId == "" ? C.AudioIds.Sound.ButtonClick : AudioId);
    }
}
