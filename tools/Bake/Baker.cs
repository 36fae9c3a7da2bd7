/*
 * Deletes leftover outputs, then bakes the sheets, the sounds and the icon: everything if `all` is
 * set, otherwise only what the workspace reports as stale.
 */
namespace Kestrovar.Bake;

/// <summary>Brings resources/ up to date with assets/.</summary>
static class Baker
{
    public static void Run(Workspace workspace, bool all)
    {
        // Listed in full first, so that no file is deleted while the search is still running.
        foreach (var file in workspace.Leftovers.ToList())
        {
            File.Delete(file);
            Console.WriteLine($"Removed {Path.GetFileName(file)}");
        }
        foreach (var sheet in all ? workspace.SheetNames : workspace.StaleSheets)
            SheetBaker.Bake(workspace, sheet);
        AudioBaker.Bake(workspace, [.. all ? workspace.Recipes : workspace.StaleRecipes]);
        if (all || workspace.IconIsStale)
            IconBaker.Bake(workspace);
    }
}
