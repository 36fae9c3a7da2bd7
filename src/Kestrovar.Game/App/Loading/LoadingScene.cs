namespace Kestrovar.Scenes;

/// <summary>Lays out the waiting screen: a shuriken turning over the dimmed game.</summary>
static class LoadingScene
{
    public static Loading Build(Scene scene)
    {
        var canvas = scene.PopupCanvas();
        canvas.Picture("Ui/glow").Color = Theme.Paper.WithAlpha(0.5f);
        return new Loading { Spinner = canvas.Picture("Ui/spinner").Node };
    }
}
