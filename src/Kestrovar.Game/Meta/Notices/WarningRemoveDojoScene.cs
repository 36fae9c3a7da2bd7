namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the notice about retired gear, with the refund as a sack of coins.</summary>
static class WarningRemoveDojoScene
{
    public static WarningRemoveDojo Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 1060);
        scroll.RigView("Rigs/Shine", "idle", y: -10, scale: 0.5f);
        scroll.Picture("Ui/package2", y: -10).Node.Attach(new Sway { Period = 2.4f, Tilt = 3, Swell = 0.03f });
        return new WarningRemoveDojo
        {
            Title = scroll.Heading(y: 400),
            Description = scroll.Paragraph(y: 250, lines: 3),
            CoinsNum = scroll.CoinAmount(y: -205, size: 76, width: 500),
            OkBtn = scroll.Button("OK", Theme.Primary, y: -370, width: 380),
        };
    }
}
