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

    /// <summary>Makes the tutorial pending unless it is already that or done; true when it did.</summary>
    public static bool Arm(string key)
    {
        if (Prefs.GetInt(key) != NotDue)
            return false;
        Prefs.SetInt(key, Pending);
        return true;
    }
}
