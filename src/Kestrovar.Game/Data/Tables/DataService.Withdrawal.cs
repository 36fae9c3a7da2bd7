using Kestrovar.Scenes.Popup;
using Kestrovar.Utils;
using Kestrovar.ZZ;
using static Kestrovar.C.GameConfig.Dojo.HideItem;

namespace Kestrovar.Data;

// Retired items leave the dojo and the profile, and their owners get their coins back.
public sealed partial class DataService
{
    int totalCoinBack;

    public void CheckHiddenDojo()
    {
        var profile = G.ProfileService;
        var lostCharacter = withdraw(Characters, CharactersIdHidden, profile.RemoveCharacter);
        var lostKatana = withdraw(Katanas, KatanasIdHidden, profile.RemoveKanata);

        // A player who is left with nothing of a kind is given the first on the shelf, which is the free one.
        if (lostKatana)
        {
            var katana = Katanas.Find(item => profile.HasKatana(item.Id)) ?? Katanas[0];
            profile.AddKatana(katana.Id);
            profile.SetCurrentKatana(katana.Id);
        }
        if (lostCharacter)
        {
            var character = Characters.Find(item => profile.HasCharacter(item.Id)) ?? Characters[0];
            profile.AddCharacter(character.Id);
            profile.SetCurrentCharacter(character.Id);
        }
        if (totalCoinBack > 0)
            profile.AddCoin(totalCoinBack, true);
    }

    /// <summary>Tells the player of a refund that was made at this start.</summary>
    public void CheckShowWarningRemoveDojo()
    {
        if (totalCoinBack <= 0)
            return;

        SceneManager.View(C.Scenes.WarningRemoveDojo, data: new WarningRemoveDojo.Data
        {
            Title = TextHelper.GetTextByKey("title_warning_remove_item_dojo"),
            Content = TextHelper.GetTextByKey("warning_remove_item_dojo"),
            CoinsNum = totalCoinBack.ToString(),
        });
    }

    /// <summary>True when the player owned one of the retired items.</summary>
    bool withdraw<T>(List<T> table, IList<string> retiredIds, Predicate<string> takeFromPlayer) where T : DojoItem
    {
        var wasOwned = false;
        foreach (var item in table.FindAll(item => retiredIds.Contains(item.Id)))
        {
            table.Remove(item);
            if (!takeFromPlayer(item.Id))
                continue;
            totalCoinBack += Math.Max(item.Price, 0);
            wasOwned = true;
        }
        return wasOwned;
    }
}
