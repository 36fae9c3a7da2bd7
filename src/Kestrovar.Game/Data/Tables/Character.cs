namespace Kestrovar.Data;

/// <summary>A ninja that the player can be.</summary>
public sealed class Character(object? jsonObj) : DojoItem(jsonObj)
{
    public string SkinName { get; } = jsonObj.parseJsonString("skin_name");
}
