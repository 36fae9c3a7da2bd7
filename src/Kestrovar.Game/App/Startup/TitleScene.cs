namespace Kestrovar.Entrances;

/// <summary>Lays out the first scene: the title under a night sky, shown while the game starts.</summary>
static class TitleScene
{
    public static void Build(Scene scene)
    {
        scene.Root.Attach(new DebugBuild(StartData.Create()));
        scene.Root.Attach(new PointerDispatcher());

        var canvas = scene.BaseCanvas();
        canvas.Child("Sky").Attach(new Image { Picture = Resources.Picture("Backdrops/night") });
        canvas.Child("Logo", y: 330).Attach(new Image { Picture = Resources.Picture("Ui/logo") });
        canvas.Attach(new GameVersion { TxtVersion = canvas.Child("Version", y: -880).Attach(new Text()) });
    }
}
