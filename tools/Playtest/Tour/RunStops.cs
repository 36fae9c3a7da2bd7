/*
 * Photographs the gameplay screen: a crowded field with the joystick in use, the help a beginner
 * sees, and the aim as it bounces. Each stop boots a run, sets the field or the player up and lets
 * time pass before its picture.
 */
using Kestrovar.Gameplay.Components;

namespace Kestrovar.Playtest;

/// <summary>The gameplay screen.</summary>
static class RunStops
{
    public static void Gameplay(Album album)
    {
        using var game = GameDriver.StartRun();
        game.PlaceEveryKind();
        game.Pass(1);
        // Pressed to one side of the joystick's centre and not released before the picture, so the
        // stick is shown pushed over.
        game.Press(game.Field.Joystick.Node.Position + new Vector2(1.5f, 1.1f));
        game.Pass(2.1);
        album.Take(game, "Gameplay");
    }

    public static void GameplayHelp(Album album)
    {
        using var game = GameDriver.StartRun(Player.Beginner);
        game.Pass(1);
        album.Take(game, "GameplayHelp");
    }

    public static void GameplayBouncingAim(Album album)
    {
        using var game = GameDriver.StartRun(Player.Regular.Equipping("chr005", "srk005"), spawners: false);
        game.PlaceBlock(new(4, 3), health: 60);
        game.PlaceBlock(new(1.5f, 7), health: 60, Block.Type.RiceBall_1);
        game.Pass(1);
        game.AimAt(new(3.75f, 3.35f));
        game.Pass(2);
        album.Take(game, "GameplayBouncingAim");
    }
}
