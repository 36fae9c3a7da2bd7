using Kestrovar.Data;
using Kestrovar.Profile;
using Kestrovar.Utils;
using static Kestrovar.Scenes.Popup.RewardMilestoneType;

namespace Kestrovar.Scenes.Popup;

/// <summary>What an entry in the profile's queue of prizes stands for.</summary>
static class Prizes
{
    public static RewardMilestoneType Kind(this ProfileData.RewardMilestone prize) =>
        prize.Id.Contains("chr") ? MASK
        : prize.Id.Contains("ktn") ? KATANA
        : prize.Id.Contains("srk") ? SHURIKENT
        : prize.Id.Contains("gold") ? GOLD
        : NONE;

    /// <summary>The piece of gear; null for coins, and for whatever the dojo does not stock.</summary>
    public static DojoItem? Item(this ProfileData.RewardMilestone prize) => G.DataService.Characters
        .Concat<DojoItem>(G.DataService.Katanas).Concat(G.DataService.Shurikens).FirstOrDefault(item => item.Id == prize.Id);

    public static void Grant(this ProfileData.RewardMilestone prize)
    {
        var player = G.ProfileService;
        switch (prize.Item())
        {
            case Character:
                player.AddCharacter(prize.Id);
                break;
            case Katana:
                player.AddKatana(prize.Id);
                break;
            case Shuriken:
                player.AddShuriken(prize.Id);
                break;
            case null when prize.Kind() == GOLD:
                player.AddCoin(prize.Num, doPublish: true);
                break;
        }
    }

    /// <summary>Tells analytics that the player has got as far as this prize.</summary>
    public static void ReportWon(this ProfileData.RewardMilestone prize)
    {
        if ((prize.Kind() == GOLD ? $"Coin_{prize.Num}" : prize.Item()?.Name) is { } name)
            TrackingManager.TrackUnlockProgress(name, G.ProfileService.NumGameStarted);
    }
}
