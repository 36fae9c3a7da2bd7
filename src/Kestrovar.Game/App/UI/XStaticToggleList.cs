using Keys = Kestrovar.C.PlayerPrefKeys;
using Scores = Kestrovar.C.GameConfig.ScoreToUnlockDojo;
using Tabs = Kestrovar.C.GameConfig.Dojo.ItemTabName;

namespace Kestrovar.UI;

/// <summary>A fixed row of named tabs. A dojo tab stays locked until its tutorial has come up.</summary>
public sealed class XStaticToggleList(XStaticToggleList.ToggleData[] toggles) : Component
{
    XToggle? _currentOn;

    /// <summary>The player chose another tab. Choosing one from code does not raise it.</summary>
    public event Action<ToggleData>? OnToggleTouch;

    public void Init(string? toggleSelectedName)
    {
        foreach (var (toggle, name, iconLock) in toggles)
        {
            var (preference, score) = lockOf(name);
            bool isLocked = preference is not null && Prefs.GetInt(preference) == 0;
            iconLock.Active = toggle.IsLock = isLocked;
            toggle.ScoreToUnlock(score);
            toggle.OnChange -= onToggleChange;
            if (!isLocked)
                toggle.OnChange += onToggleChange;
            toggle.HideInfoBeforeShow();
        }
        if (!string.IsNullOrEmpty(toggleSelectedName))
            setCurrentToggle(toggleSelectedName);
    }

    /// <summary>The tab's object; the first tab's for an unknown name.</summary>
    public Node GetToggleByName(string name) => (Array.Find(toggles, tab => tab.Name == name) ?? toggles[0]).Toggle.Node;

    /// <summary>Freezes the row on one tab.</summary>
    public void ActiveTutorial(string toggleSelectedName)
    {
        setCurrentToggle(toggleSelectedName);
        ActiveAllToggle(false);
        OnHidden();
    }

    public void ActiveAllToggle(bool isActive)
    {
        foreach (var tab in toggles)
            tab.Toggle.Active(isActive);
    }

    public void OnHidden()
    {
        foreach (var tab in toggles)
            tab.Toggle.RemoveAllListeners();
    }

    static (string? Preference, int Score) lockOf(string name) => name switch
    {
        Tabs.Katana => (Keys.KatanaTutorial, Scores.Katana),
        Tabs.Shuriken => (Keys.SurikenTutorial, Scores.Shuriken),
        Tabs.Character => (Keys.CharacterTutorial, Scores.Character),
        Tabs.PowerUp => (Keys.PowerUpTutorial, Scores.PowerUp),
        _ => (null, 0),
    };

    void onToggleChange(bool isOn)
    {
        foreach (var tab in toggles)
        {
            if (!tab.Toggle.IsOn || tab.Toggle == _currentOn)
                continue;
            _currentOn = tab.Toggle;
            OnToggleTouch?.Invoke(tab);
        }
    }

    void setCurrentToggle(string name)
    {
        _currentOn = toggles.First(tab => tab.Name == name).Toggle;
        _currentOn.IsOn = true;
    }

    /// <summary>One tab. The toggles of a row share a <see cref="TabSet"/>.</summary>
    public sealed record ToggleData(XToggle Toggle, string Name, Node IconLock);
}
