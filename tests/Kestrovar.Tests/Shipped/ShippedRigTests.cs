/*
 * Parses each shipped rig and lists the pictures it names that the shipped resources lack, as
 * "rig: picture", so that one failure shows them all.
 */
using Kestrovar.Bake;

namespace Kestrovar.Tests;

/// <summary>The rigs that ship, against the pictures that ship.</summary>
public class ShippedRigTests
{
    [Fact]
    public void EveryRigLoadsAndShowsOnlyPicturesThatExist()
    {
        var missing =
            from file in Workspace.Files(Workspace.Find().Rigs, "*.json")
            let rig = RigData.Parse(Path.GetFileName(file), File.ReadAllText(file))
            from picture in rig.Pictures
            where ResourceFolder.Shipped.FindPicture(picture) is null
            select $"{rig.Name}: {picture}";

        // The query runs only here, so a rig that cannot be parsed throws from this line.
        Assert.Empty(missing);
    }
}
