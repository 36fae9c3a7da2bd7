namespace Kestrovar.Entrances;

/// <summary>Shows the game's version under the title.</summary>
public sealed class GameVersion : Component
{
    public required Text TxtVersion { get; init; }

    protected override void FirstFrame() => TxtVersion.Value = $"V{Host.Version}";
}
