using Kestrovar.Data;
using Kestrovar.Profile;
using static Kestrovar.C.GameConfig.Dojo.HidePriceItem;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.UI;

/// <summary>What the profile says about an item, whatever its kind.</summary>
static class DojoStanding
{
    static ProfileService Player => G.ProfileService;

    public static DojoItemState State(this DojoItem item) =>
        item.isEquipped() ? DojoItemState.Selected
        : item.IsOwned() || item is Character { Price: 0 } ? DojoItemState.Selectable
        : DojoItemState.Locked;

    /// <summary>Power-ups are everybody's.</summary>
    public static bool IsOwned(this DojoItem item) => item switch
    {
        Character => Player.HasCharacter(item.Id),
        Katana => Player.HasKatana(item.Id),
        Shuriken => Player.HasShuriken(item.Id),
        _ => true,
    };

    /// <summary>It is not for sale, and the player has not won it yet.</summary>
    public static bool IsStillToWin(this DojoItem item) => !item.IsOwned()
        && (CharactersIdHidden.Contains(item.Id) || KatanasIdHidden.Contains(item.Id) || ShurikensIdHidden.Contains(item.Id));

    /// <summary>A pending tutorial ends when this item is equipped.</summary>
    public static bool IsAwaitedByTutorial(this DojoItem item) => item.IsOwned() && TutorialFlag.IsPending(item.Tutorial())
        && item switch
        {
            Character => item.Id == Prefs.GetString(FirstCharaterUnlocked),
            Shuriken => item.Id == Prefs.GetString(FirstSurikentUnlocked),
            _ => item is Katana,
        };

    /// <summary>The preference of the tutorial on this kind of item.</summary>
    public static string Tutorial(this DojoItem item) => item switch
    {
        Character => CharacterTutorial,
        Katana => KatanaTutorial,
        Shuriken => SurikenTutorial,
        _ => PowerUpTutorial,
    };

    public static (int Rank, int Level) Progress(this UpgradableItem item) => item is Katana
        ? (Player.GetCurrentRankKatana(item.Id), Player.GetCurrentLevelKatana(item.Id))
        : (Player.GetCurrentRankPowerUp(item.Id), Player.GetCurrentLevelPowerUp(item.Id));

    public static int NextUpgradePrice(this UpgradableItem item) =>
        item is Katana ? G.DataService.GetPriceUpgradeKatana(item.Id) : G.DataService.GetPriceUpgradePowerUp(item.Id);

    /// <summary>Writes a price on a button, which is grey with red figures while the player cannot pay it.</summary>
    public static void ShowPrice(this XButton button, int price)
    {
        bool isTooDear = Player.Coin < price;
        button.Text = price.ToString();
        button.Image?.Picture = (isTooDear ? Theme.Muted : Theme.Purchase).Picture;
        button.Caption?.Color = isTooDear ? Theme.Unaffordable : Color.White;
    }

    static bool isEquipped(this DojoItem item) => item.Id == item switch
    {
        Character => Player.GetCurrentCharacter().Id,
        Katana => Player.GetCurrentKatana().Id,
        Shuriken => Player.GetCurrentShuriken().Id,
        _ => null,
    };
}
