namespace Kestrovar.Engine;

/// <summary>Makes its object's rectangle clickable.</summary>
public sealed class Button : Component, IPointerClick, IDrawModifier
{
    const float FadedOpacity = 0.6f;

    public event Action? Clicked;

    /// <summary>A button that is not interactable looks faded, and swallows its clicks.</summary>
    public bool Interactable { get; set; } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    public DrawState Modify(DrawState state) => Interactable ? state : state with { Opacity = state.Opacity * FadedOpacity };
}
