namespace Kestrovar.Scenes.Popup;

/// <summary>Explains the special attack to a player who has just been given the katana.</summary>
public sealed class SpecialAttack : InfoPage
{
    public override string SceneName() => C.Scenes.SpecialAttack;

    /// <summary>Carries the dojo's callbacks.</summary>
    public sealed class Data : ZZ.Data;
}
