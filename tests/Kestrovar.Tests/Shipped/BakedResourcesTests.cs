using Kestrovar.Bake;

namespace Kestrovar.Tests;

/// <summary>What ships in resources/ is what the sources in assets/ bake to.</summary>
public class BakedResourcesTests
{
    readonly Workspace _workspace = Workspace.Find();

    [Fact]
    public void NothingBakedIsStaleOrLeftOver()
    {
        string[] stale = [.. _workspace.StaleSheets, .. _workspace.Leftovers];

        Assert.True(stale.Length == 0, $"Run `dotnet run -c Release --project tools/Bake` for: {string.Join(", ", stale)}");
    }
}
