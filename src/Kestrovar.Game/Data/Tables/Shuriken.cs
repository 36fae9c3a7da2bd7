namespace Kestrovar.Data;

/// <summary>A kind of shuriken and how it flies.</summary>
public sealed class Shuriken(object? jsonObj) : DojoItem(jsonObj)
{
    public float Damage { get; } = jsonObj.parseJsonFloat("damage");

    /// <summary>How large it is, in pips of the dojo's bar: 1 to 10.</summary>
    public float Size { get; } = jsonObj.parseJsonFloat("size");

    /// <summary>Throws a second before any level-up.</summary>
    public float FireRate { get; } = jsonObj.parseJsonFloat("fire_rate");

    public float Speed { get; } = jsonObj.parseJsonFloat("speed");

    /// <summary>Spin in hundreds of degrees a second; at 0 it flies point first.</summary>
    public float RotateSpeed { get; } = jsonObj.parseJsonFloat("rotate_speed");

    public string AttachmentName { get; } = jsonObj.parseJsonString("attachment_name");
}
