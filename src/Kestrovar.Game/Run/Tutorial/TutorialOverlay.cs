namespace Kestrovar.UI;

/// <summary>Marks what the tutorial lays over the field.</summary>
public sealed class TutorialOverlay : Component;
