using Kestrovar.Data;
using Kestrovar.Profile;
using static Kestrovar.Utils.TrackingManager;

namespace Kestrovar.UI;

// Buying, equipping and upgrading the item on show.
public sealed partial class DojoItemInfo
{
    /// <summary>What the player owns or has equipped has changed.</summary>
    public event Action? OnStateChanged;

    /// <summary>The player did what the tutorial with this preference asks for, whether or not it is running.</summary>
    public event Action<string>? OnCompleteTutorial;

    public event Action? OnTapButton;

    public required Rig SkgAnimLevelup { get; init; }

    static ProfileService Player => G.ProfileService;

    void buy(DojoButton _)
    {
        acknowledge(ButtonName.Dojo.Buy);
        if (Player.Coin < Data.Price || !give())
            return;

        Player.ConsumeCoin(Data.Price);
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.CoinDrop2);
        showChange();
        string category = Data switch { Katana => Category.Katana, Character => Category.Character, _ => Category.Shuriken };
        TrackSpendCoin(Data.Price, category, Data.Name, Source.Dojo);
    }

    /// <summary>False when the player has the item already.</summary>
    bool give() => Data switch
    {
        Katana => Player.AddKatana(Data.Id),
        Character => Player.AddCharacter(Data.Id),
        _ => Player.AddShuriken(Data.Id),
    };

    void equip(DojoButton _)
    {
        acknowledge(ButtonName.Dojo.Equip);
        if (Data is Character { Price: 0 })
            give();

        Action<string> setCurrent = Data switch
        {
            Katana => Player.SetCurrentKatana,
            Character => Player.SetCurrentCharacter,
            _ => Player.SetCurrentShuriken,
        };
        setCurrent(Data.Id);
        // Whoever equips the first prize unasked needs no lesson in it.
        if (Data is not Katana && Data.IsAwaitedByTutorial())
            Prefs.SetInt(Data.Tutorial(), TutorialFlag.Done);

        reportLesson();
        Showcase.DressPupil();
        showChange();
    }

    void upgrade()
    {
        var item = (UpgradableItem)Data;
        TrackTapButton(item is Katana ? ButtonName.Dojo.UpgradeKatana : ButtonName.Dojo.UpgradePowerUp);
        int price = item.NextUpgradePrice();
        if (Player.Coin < price)
            return;

        if (item is Katana)
            Player.UpgradeKatana(item.Id, price);
        else
            Player.UpgradePowerUp(item.Id, price);
        updateData();
        playAnimLevelUp();
        TrackSpendCoin(price, item is Katana ? Category.UpgradeKatana : Category.UpgradePowerUp, item.Name, Source.Dojo);
        if (item is PowerUp)
            reportLesson();
    }

    // The button cannot be left to click by itself: it falls silent as it turns to "Equipped".
    void acknowledge(string buttonId)
    {
        TrackTapButtonDojo(buttonId, Data.Name);
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.ButtonClick);
    }

    void reportLesson()
    {
        OnCompleteTutorial?.Invoke(Data.Tutorial());
        OnTapButton?.Invoke();
    }

    void showChange()
    {
        updateData();
        Showcase.Celebrate();
        OnStateChanged?.Invoke();
    }

    void playAnimLevelUp()
    {
        SkgAnimLevelup.Play("levelup_up");
        G.AudioPlayer.PlaySound(C.AudioIds.Sound.LevelUp);
        Showcase.Celebrate();
    }
}
