namespace Kestrovar.Gameplay.Components;

/// <summary>The knack that the equipped character brings to a run.</summary>
public sealed class Outfit(Outfit.Type type)
{
    static readonly IReadOnlyDictionary<string, Type> ByCharacter =
        Enum.GetValues<Type>().ToDictionary(kind => $"chr{(int)kind + 1:000}");

    /// <summary>In the order of the characters, "chr001" to "chr012".</summary>
    public enum Type
    {
        NORMAL = 0,
        /// <summary>A wide rope circle that gives little energy.</summary>
        OUTFIT_1 = 1,
        /// <summary>A tight rope circle that gives much energy.</summary>
        OUTFIT_2 = 2,
        /// <summary>Three shurikens side by side, a third as often.</summary>
        OUTFIT_3 = 3,
        /// <summary>The aim line shows the bounces.</summary>
        OUTFIT_4 = 4,
        /// <summary>Every throw strays a little.</summary>
        OUTFIT_5 = 5,
        /// <summary>The double throw goes three ways.</summary>
        OUTFIT_6 = 6,
        /// <summary>Kills in the freezing wind drop coins.</summary>
        OUTFIT_7 = 7,
        /// <summary>A bomb explodes on both sides of the ninja.</summary>
        OUTFIT_8 = 8,
        /// <summary>Kills during the fire breath drop coins.</summary>
        OUTFIT_9 = 9,
        /// <summary>Faster shurikens.</summary>
        OUTFIT_10 = 10,
        /// <summary>Larger shurikens.</summary>
        OUTFIT_11 = 11,
    }

    public Type OutfitType => type;

    /// <summary>Null for an id that names no character.</summary>
    public static Outfit? Of(string characterId) => ByCharacter.TryGetValue(characterId, out var kind) ? new(kind) : null;
}
