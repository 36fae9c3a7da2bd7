namespace Kestrovar.Data;

/// <summary>Something on the dojo's shelves: a character, a shuriken, a katana or a power-up.</summary>
public abstract class DojoItem(object? jsonObj)
{
    /// <summary>The id of the empty peg at the end of a shelf; never a real item.</summary>
    public const string ComingSoonId = "comingsoon";

    public string Id { get; } = jsonObj.parseJsonString("id");
    public string Name { get; } = jsonObj.parseJsonString("name");
    public string ImagePath { get; } = jsonObj.parseJsonString("image_path");
    public string Description { get; } = jsonObj.parseJsonString("description");

    /// <summary>Coins to buy it; 0 gives it to every new player, and -1 means that it has no price.</summary>
    public int Price { get; } = jsonObj.tryParseJsonInt("price", -1);
}
