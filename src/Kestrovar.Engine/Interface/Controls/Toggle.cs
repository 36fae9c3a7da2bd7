namespace Kestrovar.Engine;

/// <summary>A switch that a click flips. While the component is disabled only code can flip it.</summary>
public sealed class Toggle : Component, IPointerClick
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public TabSet? Tabs
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Tabs?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn = !IsOn || Tabs is not null;
}
