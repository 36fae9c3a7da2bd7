using System.Collections.Immutable;
using static Kestrovar.C.PlayerPrefKeys;

namespace Kestrovar.Profile;

/// <summary>The states of a one-time tutorial, as its preference holds them.</summary>
public static class TutorialFlag
{
    public const int NotDue = 0;
    public const int Pending = 1;
    public const int Done = 2;

    /// <summary>The preferences of the four dojo tutorials and of the one for quests.</summary>
    public static readonly ImmutableArray<string> Keys =
        [CharacterTutorial, KatanaTutorial, PowerUpTutorial, SurikenTutorial, QuestTutorial];

    static readonly ImmutableArray<string> DojoOrder = [KatanaTutorial, PowerUpTutorial, SurikenTutorial, CharacterTutorial];

    public static bool IsPending(string key) => Prefs.GetInt(key) == Pending;

    public static bool IsDone(string key) => Prefs.GetInt(key) == Done;

    /// <summary>The key of the dojo tutorial to give now, if any.</summary>
    /// <remarks>A tutorial blocks every other way out, so one that the player could not finish waits until they can.</remarks>
    public static string? NextInDojo() => DojoOrder.FirstOrDefault(key => IsPending(key) && canBeFinished(key));

    /// <summary>Makes the tutorial pending unless it is already that or done; true when it did.</summary>
    public static bool Arm(string key)
    {
        if (Prefs.GetInt(key) != NotDue)
            return false;
        Prefs.SetInt(key, Pending);
        return true;
    }

    static bool canBeFinished(string key) => key switch
    {
        KatanaTutorial => G.ProfileService.IsUnlockKatana,
        PowerUpTutorial => canUpgrade(G.DataService.PowerUps[0]),
        SurikenTutorial => G.ProfileService.HasShuriken(Prefs.GetString(FirstSurikentUnlocked)),
        CharacterTutorial => G.ProfileService.HasCharacter(Prefs.GetString(FirstCharaterUnlocked)),
        _ => true,
    };

    static bool canUpgrade(Data.PowerUp powerUp)
    {
        var player = G.ProfileService;
        return !powerUp.IsAtTop(player.GetCurrentRankPowerUp(powerUp.Id), player.GetCurrentLevelPowerUp(powerUp.Id))
            && player.Coin >= G.DataService.GetPriceUpgradePowerUp(powerUp.Id);
    }
}
