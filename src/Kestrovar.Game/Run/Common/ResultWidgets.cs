using Kestrovar.UI;

namespace Kestrovar.Scenes.Popup;

/// <summary>What the offer of one more chance and the game-over popup both show of a run.</summary>
static class ResultWidgets
{
    public static Rig Ninja(this Node sheet, float y) => sheet.RigView("Rigs/Ninja", y: y, scale: 1.55f).Rig;

    public static XText RunScore(this Node sheet, float y) =>
        sheet.Caption(y: y, size: 140, width: 700, color: Theme.Red).Named("RunScore");

    /// <summary>The best score, after its crown.</summary>
    public static XText BestScore(this Node sheet, float y, float x = 0)
    {
        var line = sheet.Area("Best", 320, 70, x, y);
        var crown = line.Panel("Ui/crown", 66, 66).Require<Image>();
        crown.KeepAspect = true;
        return line.Label(width: 320).LedBy(crown);
    }
}
