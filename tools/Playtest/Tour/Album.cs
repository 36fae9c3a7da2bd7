using Kestrovar.Desktop;

namespace Kestrovar.Playtest;

/// <summary>The folder that the tour's pictures go into.</summary>
sealed class Album(Snapshots snapshots, string folder)
{
    public int Pictures { get; private set; }

    /// <summary>Saves what the player sees now. A screen's main picture bears its scene's name.</summary>
    public void Take(Headless game, string name)
    {
        snapshots.Save(game.Draw(), Path.Combine(folder, $"{name}.png"));
        Pictures++;
    }
}
