namespace Kestrovar.Scenes;

/// <summary>Lays out the waiting screen: a shuriken turning over the dimmed game.</summary>
static class LoadingScene
{
    public static Loading Build(Scene scene)
    {
        var spinner = scene.PopupCanvas().Child("Spinner");
        spinner.Attach(new Image { Picture = Resources.Picture("Ui/spinner") });
        return new Loading { Spinner = spinner };
    }
}
