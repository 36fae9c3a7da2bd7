using Kestrovar.Data;
using Kestrovar.Profile;
using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZUserData;
using Kestrovar.ZZ;

namespace Kestrovar.Entrances;

// What start-up owes the player's profile.
public sealed partial class DebugBuild
{
    /// <summary>Sees to it that the player has something of each kind to wear, and brings an older profile up to date.</summary>
    void initSuperProfile()
    {
        var (profile, tables, start) = (G.ProfileService, G.DataService, _superData.ProfileData);
        if (!profile.HasCharacter(start.DefaultCharacterId))
        {
            giveFreeItems(tables.Characters, profile.AddCharacter, start.DefaultCharacterId, "Default Character Not Found");
            profile.SetCurrentCharacter(start.DefaultCharacterId);
            if (profile.Coin == 0)
                profile.AddCoin(start.Coin, true);
        }

        if (Prefs.GetInt(C.PlayerPrefKeys.IsCompensateOldUser) == 1)
            renameOldKatanas();

        if (!profile.HasKatana(start.DefaultKatanaId))
        {
            giveFreeItems(tables.Katanas, profile.AddKatana, start.DefaultKatanaId, "Default Katana Not Found");
            profile.SetCurrentKatana(start.DefaultKatanaId);
        }

        if (!profile.HasShuriken(start.DefaultShurikenId))
        {
            giveFreeItems(tables.Shurikens, profile.AddShuriken, start.DefaultShurikenId, "Default Shuriken Not Found");
            profile.SetCurrentShuriken(start.DefaultShurikenId);
        }

        profile.ConvertLevelPowerupFromOldSystemToNewSystemUpgrade();
        profile.ConvertLevelKatanaFromOldSystemToNewSystemUpgrade();
        profile.RepairLoadout();
    }

    static void giveFreeItems(IEnumerable<DojoItem> table, Func<string, bool> give, string defaultId, string whenMissing)
    {
        var free = table.Where(item => item.Price == 0).Select(item => item.Id).ToList();
        free.ForEach(id => give(id));
        if (!free.Contains(defaultId))
            throw new InvalidOperationException(whenMissing);
    }

    // An earlier version numbered its katanas "tkn001" and on, by their place on the shelf.
    static void renameOldKatanas()
    {
        var profile = G.ProfileService;
        foreach (var (index, katana) in G.DataService.Katanas.SkipLast(1).Index())
        {
            var oldId = $"tkn00{index + 1}";
            if (!profile.RemoveKanata(oldId))
                continue;
            profile.AddKatana(katana.Id);
            if (profile.GetOldCurrentKatanaId() == oldId)
                profile.SetCurrentKatana(katana.Id);
        }
    }

    // A first launch marks its profile, so one without the mark was playing before these tutorials existed.
    static void spareOldPlayersTheTutorials()
    {
        if (G.ProfileService.IsUpdateUser)
            return;
        foreach (var key in TutorialFlag.Keys)
            Prefs.SetInt(key, TutorialFlag.Done);
    }

    /// <summary>Goes on at once, or when the player has read that a save file was damaged.</summary>
    static void afterDamageNotice(Action goOn)
    {
        var contentKey = (G.ProfileService.LoadOutcome, G.GameDataService.LoadOutcome) switch
        {
            (LoadOutcome.Restored, _) => "save_restored_content",
            (LoadOutcome.Recovered, _) => "save_recovered_content",
            (LoadOutcome.Missing, _) => "save_missing_content",
            (LoadOutcome.Salvaged, _) => "save_salvaged_content",
            (LoadOutcome.Reset, _) => "save_reset_content",
            (_, LoadOutcome.Salvaged) => "save_run_salvaged_content",
            (_, not LoadOutcome.Intact) => "save_run_damaged_content",
            _ => null,
        };
        if (contentKey is null)
        {
            goOn();
            return;
        }

        SceneManager.View(C.Scenes.Warning, data: new Warning.Data
        {
            Title = TextHelper.GetTextByKey("save_damaged_title"),
            Content = TextHelper.GetTextByKey(contentKey),
            OnHidden = _ => goOn(),
        });
    }
}
