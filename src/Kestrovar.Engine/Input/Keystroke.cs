namespace Kestrovar.Engine;

/// <summary>A key that went down or repeated, or else text that was typed or pasted.</summary>
public readonly record struct Keystroke(Key Key, string? Text);
