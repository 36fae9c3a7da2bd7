namespace Kestrovar.Gameplay.Components;

/// <summary>Builds the chest, and lays out its ways across the yard.</summary>
static class ChestTemplate
{
    /// <summary>Units a second: it is in view for about a quarter of a minute.</summary>
    const float Speed = 0.9f;

    const float Side = 7.8f;

    /// <summary>From one side to the other, clear of the ninja, the top bar and the joystick.</summary>
    public static IReadOnlyList<PathInfo> Paths =>
        [across(6.5f, 6.5f), across(-5, -5), across(4, 7.5f), across(7.5f, 4), across(-4, -6)];

    public static ItemFactory<RewardBox> Factory(Wiring wiring) => new("Rigs/Chest", (node, parts) =>
    {
        node.Attach(new BlockMove(parts) { Veclocity = Speed });
        var reward = new Text { Font = Typefaces.ExtraBold, FontSize = 72, Color = Theme.Gold, Outline = 8, OutlineColor = Theme.Ink };
        node.Child("Reward", y: 1.6f).Attach(reward.At(FieldDepth.Alerts));
        return new(parts, wiring.Coin, wiring.RewardBoxSpawner, reward);
    });

    static PathInfo across(float leftHeight, float rightHeight) => new(new(-Side, leftHeight), new(Side, rightHeight));
}
