/*
 * Keeps a text showing the current hit points by redrawing it after each hit; Health.Init sets
 * them without raising OnHealthChange, so Init here has to run after it.
 */
namespace Kestrovar.Gameplay.Components;

/// <summary>The hit-point number over a battle object's feet.</summary>
public sealed class HealthDisplay : Component
{
    readonly Health _health;

    public HealthDisplay(Health health, Text text)
    {
        _health = health;
        Text = text;
        health.OnHealthChange += _ => Refresh();
    }

    public Text Text { get; }

    public void Init()
    {
        Refresh();
        ShowText(true);
    }

    public void ShowText(bool active) => Text.Node.Active = active;

    public void Refresh() => Text.ShowNumber(_health.Current);
}
