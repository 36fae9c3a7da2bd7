using Kestrovar.Data;

namespace Kestrovar.Profile;

// What the player owns and has equipped.
public sealed partial class ProfileService
{
    public bool HasCharacter(string id) => _profile.Characters.Contains(id);

    public bool HasShuriken(string id) => _profile.Shurikens.Contains(id);

    public bool HasKatana(string id) => _profile.Katanas.Contains(id);

    /// <summary>False when it is owned already.</summary>
    public bool AddCharacter(string id)
    {
        var added = add(_profile.Characters, id);
        if (added && isFirstCharacterAdded(id) && TutorialFlag.Arm(C.PlayerPrefKeys.CharacterTutorial))
            Prefs.SetString(C.PlayerPrefKeys.FirstCharaterUnlocked, id);
        return added;
    }

    /// <summary>False when it is owned already.</summary>
    public bool AddShuriken(string id)
    {
        var added = add(_profile.Shurikens, id);
        if (added && isFirstSurikenAdded(id) && TutorialFlag.Arm(C.PlayerPrefKeys.SurikenTutorial))
            Prefs.SetString(C.PlayerPrefKeys.FirstSurikentUnlocked, id);
        return added;
    }

    /// <summary>False when it is owned already.</summary>
    public bool AddKatana(string id) => add(_profile.Katanas, id);

    /// <summary>False when it is not owned. The equipped id is left to the caller.</summary>
    public bool RemoveCharacter(string id) => remove(_profile.Characters, id);

    /// <summary>False when it is not owned. The equipped id is left to the caller.</summary>
    public bool RemoveKanata(string id) => remove(_profile.Katanas, id);

    public Character GetCurrentCharacter() => G.DataService.GetCharacterDataById(_profile.CurrentCharacter);

    public Shuriken GetCurrentShuriken() => G.DataService.GetShurikenDataById(_profile.CurrentShuriken);

    public Katana GetCurrentKatana() =>
        G.DataService.GetKatanaDataById(_profile.CurrentKatana) ?? throw new InvalidOperationException("No katana is equipped.");

    /// <summary>The equipped katana's id as stored, which in an old profile is in no table.</summary>
    public string? GetOldCurrentKatanaId() => _profile.CurrentKatana;

    public void SetCurrentCharacter(string id) => equip(ref _profile.CurrentCharacter, _profile.Characters, id);

    public void SetCurrentShuriken(string id) => equip(ref _profile.CurrentShuriken, _profile.Shurikens, id);

    public void SetCurrentKatana(string id) => equip(ref _profile.CurrentKatana, _profile.Katanas, id);

    static bool isFirstCharacterAdded(string id) => id is not ("chr001" or DojoItem.ComingSoonId);

    static bool isFirstSurikenAdded(string id) => id is not ("srk001" or DojoItem.ComingSoonId);

    bool add(List<string> owned, string id)
    {
        if (owned.Contains(id))
            return false;
        owned.Add(id);
        saveLater();
        return true;
    }

    bool remove(List<string> owned, string id)
    {
        if (owned.RemoveAll(other => other == id) == 0)
            return false;
        saveLater();
        return true;
    }

    void equip(ref string? equipped, List<string> owned, string id)
    {
        if (!owned.Contains(id))
            throw new InvalidOperationException($"\"{id}\" is not owned.");
        store(ref equipped, id);
    }
}
