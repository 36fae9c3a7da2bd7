using Kestrovar.Gameplay.Components;
using Kestrovar.Scenes;

namespace Kestrovar.Playtest;

/// <summary>Looks for the way back to a running game, by mouse and Esc alone and without ending the process.</summary>
/// <remarks>
/// It does not give a run up to get a fresh one, which would hide a field that has frozen. The one exception is a run that
/// waits for a katana's gesture, which no tap can make.
/// </remarks>
sealed class Rescuer(Cage cage, Random random)
{
    const int PatienceSeconds = 300;
    const int FramesPerTry = Time.FramesPerSecond / 2;

    readonly Curiosity _curiosity = new(random);

    GameDriver Game => cage.Game;

    public bool FindRunningGame()
    {
        cage.Note("hands over to the rescuer");
        cage.Input.Release();
        cage.Wait(FramesPerTry);
        for (int tries = PatienceSeconds * Time.FramesPerSecond / FramesPerTry; tries > 0; tries--)
        {
            if (WatchRun())
                return true;
            if (Game.IsShieldDown || Game.Runtime.IsHeld)
                TrySomething();
        }
        return false;
    }

    /// <summary>Waits a moment. True if a real run was in front all the while, its ninja threw and its food walked.</summary>
    bool WatchRun()
    {
        if (Game.TopScreen != C.Scenes.Gameplay)
        {
            cage.Wait(FramesPerTry);
            return false;
        }

        var gun = Game.Field.Gun;
        var blocks = Game.All<Block>().Select(block => (block.Node, block.Node.Position)).ToList();
        bool hasThrown = false;
        gun.Shoot += NoteThrow;
        cage.Wait(FramesPerTry);
        gun.Shoot -= NoteThrow;
        return hasThrown && Game.TopScreen == C.Scenes.Gameplay && Time.Scale > 0 && !gun.IsDead
            && blocks.Any(block => block.Node.Position != block.Position);

        void NoteThrow() => hasThrown = true;
    }

    void TrySomething()
    {
        var controls = Game.Pressables().Where(control => !IsForbidden(control.Node)).ToList();
        if (cage.IsInRun && !cage.WaitsForGesture && Time.Scale > 0 && !random.OneIn(4))
            cage.AimAt(Game.NearestTarget() ?? random.Anywhere());
        else if (Game.All<MainMenu>().FirstOrDefault(menu => Game.CanClick(menu.PlayBt.Node)) is { } menu && !random.OneIn(4))
            Tap(controls.Where(control => control.Node == menu.PlayBt.Node).ToList());
        else if (!cage.IsInRun && random.OneIn(3))
            cage.Hit(Key.Escape);
        else
            Tap(controls);
    }

    void Tap(List<(Node Node, Vector2 Point)> controls) =>
        cage.Tap((random.OneIn(10) ? null : _curiosity.Choose(controls)?.Point) ?? Blank());

    /// <summary>A point on no control, for the screens that take a click anywhere.</summary>
    static Vector2 Blank() => new(0, -11);

    bool IsForbidden(Node control) => Game.TopScreen switch
    {
        C.Scenes.Exit => true,
        C.Scenes.Gameplay or C.Scenes.Tutorial => control == Game.Field.PauseBt.Node && !cage.WaitsForGesture,
        _ => Game.OpenScreens.Contains(C.Scenes.Pause) && !cage.WaitsForGesture,
    };
}
