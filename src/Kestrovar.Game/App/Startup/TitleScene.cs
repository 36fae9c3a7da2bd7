namespace Kestrovar.Entrances;

/// <summary>Lays out the first scene: the title under a night sky, shown while the game starts.</summary>
static class TitleScene
{
    public static void Build(Scene scene)
    {
        scene.Root.Attach(new DebugBuild(StartData.Create()));
        scene.Root.Attach(new PointerDispatcher());

        var canvas = scene.BaseCanvas();
        canvas.Backdrop("night");
        canvas.RigView("Rigs/Petals", "idle");
        canvas.Picture("Ui/logo", y: 590, scale: 0.95f);
        canvas.RigView("Rigs/Shine", "idle", y: -40);
        canvas.RigView("Rigs/Spinner", "idle", y: -40, scale: 1.5f);
        canvas.Attach(new GameVersion { TxtVersion = canvas.Label(y: -740, size: Theme.BodySize).Graphic });
    }
}
