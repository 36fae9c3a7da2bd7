namespace Kestrovar.Scenes;

/// <summary>A short film: a clip of a rig, its score, and the captions and sounds that fall at given seconds.</summary>
public sealed record Film(
    string RigPath, string Clip, string Score, (float At, string Key)[] Captions, (float At, string Id)[] Sounds);
