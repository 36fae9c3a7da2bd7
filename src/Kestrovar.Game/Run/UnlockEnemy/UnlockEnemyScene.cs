/*
 * Builds the enemy news on the overlay canvas and returns the UnlockEnemy controller that fills
 * it. The paper strip holds the icon's place and the texts; glow and sparkle lie beside it under
 * the same parent, and the attached animation component receives them all.
 */
using Kestrovar.ZZ;

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the news of an enemy: a strip under the top bar that leaves the field in view and takes no press.</summary>
static class UnlockEnemyScene
{
    /// <summary>
    /// The ids must equal those that UnlockEnemy picks from the block type, as the icon is found by
    /// id; without a match no icon appears.
    /// </summary>
    static readonly (string Id, string Rig)[] Icons =
    [
        ("riceball", "RiceBall1"), ("sakura", "Sakura"), ("mochi", "Mochi"),
        ("egg", "Egg"), ("kakigori", "Kakigori"), ("gummy_bear", "GummyBear"),
    ];

    public static UnlockEnemy Build(Scene scene)
    {
        var place = scene.OverlayCanvas().Child("News", y: 590);
        var glow = place.Child("Glow");
        var strip = place.PaperStrip(height: 240, width: 920);
        var paper = strip.Require<PaperRoll>().Background;
        var flash = place.Panel("Ui/sparkle", 320, 320);
        paper.Node.Attach(new MorviSceneAnimationUnlockEnemies
        {
            Bg = paper,
            CanvasGroup = place.ScreenOpacity(),
            Glow = glow,
            ParticleLight = flash,
        });

        glow.Panel("Ui/glow", 1200, 460).Require<Image>().Color = Theme.Gold.WithAlpha(0.5f);
        strip.Heading("unlock_enemy_title", x: 345, y: 58, size: Theme.SmallSize, width: 130);
        return new UnlockEnemy
        {
            Icon = strip.Child("Icon", x: -325),
            Name = strip.Caption(x: 5, y: 58, size: 52, width: 450, color: Theme.Red, align: Align.Left),
            Description = strip.Paragraph(x: 95, y: -32, size: Theme.SmallSize, width: 630, align: Align.Left),
            IconTemplates = [.. Icons.Select(icon => new UnlockEnemy.IconDataItem(icon.Id, idling(icon.Id, icon.Rig)))],
        };
    }

    /// <summary>
    /// The enemy is looked up when the template runs this delegate, and an unknown id passes a null
    /// animation name.
    /// </summary>
    static Template idling(string id, string rig) => new(id, node =>
        node.RigView($"Rigs/{rig}", G.DataService.Enemies.Find(enemy => enemy.Id == id)?.AnimationName, scale: 1.15f));
}
