namespace Kestrovar.Tests;

/// <summary>The real start-up, leading to empty base scenes that do nothing to the saves.</summary>
sealed class BareScenesGame : GameDriver
{
    protected override void Boot()
    {
        base.Boot();
        foreach (var name in new[] { C.Scenes.Story, C.Scenes.Tutorial, C.Scenes.MainMenu, C.Scenes.Gameplay })
            SceneRegistry.Add(name, _ => new ProbeGame.Probe(name, [], new Button()));
    }
}
