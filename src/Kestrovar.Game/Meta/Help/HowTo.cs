namespace Kestrovar.Scenes.Popup;

/// <summary>The help: controls, katanas, power-ups and the enemy gallery.</summary>
public sealed class HowTo : InfoPage
{
    public override string SceneName() => C.Scenes.HowTo;
}
