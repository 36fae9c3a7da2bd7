namespace Kestrovar.Data;

/// <summary>How an enemy is introduced to the player.</summary>
public sealed class Enemy(object? jsonObj)
{
    public string Id { get; } = jsonObj.parseJsonString("id");
    public string Name { get; } = jsonObj.parseJsonString("name");
    public string AnimationName { get; } = jsonObj.parseJsonString("animation");
    public string Description { get; } = jsonObj.parseJsonString("description");
}
