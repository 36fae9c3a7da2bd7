namespace Kestrovar.ZZ;

/// <summary>A request to open a screen. The default value stands for no request.</summary>
/// <param name="MinDepth">The sorting order of the screen's lowest canvas.</param>
public readonly record struct SceneData(
    SceneType SceneType, Vector2 Position, Data? Data, bool HasAnimation, int MinDepth, bool InStack);
