using Kestrovar.Utils;

namespace Kestrovar.Gameplay.Components;

/// <summary>Where items appear: in the four corners round the ninja, clear of his rope circle and of the field's edge.</summary>
static class ItemSpots
{
    const float MinDistance = 2.5f;
    const float MaxDistance = 5.5f;

    public static Vector2 Anywhere() => new(sign() * distance(), sign() * distance());

    /// <param name="side">The corner, as 1 or -1 on each axis.</param>
    public static Vector2 On(Vector2 side) => side * new Vector2(distance(), distance());

    static float sign() => XRandom.NextBool() ? 1 : -1;

    static float distance() => XRandom.Range(MinDistance, MaxDistance);
}
