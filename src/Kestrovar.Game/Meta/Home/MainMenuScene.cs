/*
 * Builds the node tree of the main menu and returns the MainMenu controller with references to the
 * parts it drives. Nodes added later to the same parent are drawn in front, so the order of calls
 * matters: backdrop and food first, then the ninja, the plates, the buttons and finally the two
 * tutorial shades. Parts that appear only at times, such as the lock bubble and the shades, are
 * created hidden and switched on by the controller.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes;

/// <summary>Lays out the main menu: the ninja on his stage under the gate, his standing above and the buttons below.</summary>
static class MainMenuScene
{
    const float TileSize = 140;
    /// <summary>
    /// Shared by the tiles, the lock bubble and the shades, so that glow and bubbles follow if the
    /// row is moved.
    /// </summary>
    const float TileRow = -662;
    /// <summary>
    /// The shop and the leaderboard use these two values with the sign turned, which puts the four
    /// tiles at -330, -110, 110 and 330, evenly 220 apart.
    /// </summary>
    const float DojoX = -330;
    const float QuestX = -110;

    public static MainMenu Build(Scene scene)
    {
        var canvas = scene.BaseCanvas();
        canvas.Backdrop("menu");
        canvas.lurkers();
        var ninja = canvas.RigView("Rigs/Ninja", y: -112, scale: 2.3f).Rig;
        ninja.Play("appear");
        // Queued rather than played, so the entrance finishes before the idle loop takes over.
        ninja.Queue("idle", loop: true);
        canvas.Picture("Ui/logo", y: 515, scale: 0.82f).Node.Attach(new Sway { Rise = 9, Tilt = 1, Period = 4.5f });
        canvas.RigView("Rigs/Petals", "idle");

        var best = canvas.Panel("Ui/plate", 436, 80, x: 10, y: MenuParts.TopLine);
        best.Panel("Ui/crown", 68, 62, x: -166, y: 2);
        best.Label("menu_best", x: -68, size: 36, width: 110, color: Theme.Gold);
        var progress = canvas.Panel("Ui/plate_wood", 748, 92, x: -146, y: MenuParts.TopLine - 98).UnlockBar(690, x: 8);

        var dojo = tile(canvas, "Dojo", "dojo", "menu_dojo", DojoX);
        var quest = tile(canvas, "Quest", "quest", "menu_quests", QuestX);
        var shop = tile(canvas, "Shop", "shop", "menu_shop", -QuestX);
        var leaderboard = tile(canvas, "Leaderboard", "trophy", "menu_leaderboard", -DojoX);
        // The pulse is on a parent node, so the button and the hand attached to it swell together.
        var play = canvas.Child("Heartbeat", y: -486).Attach(new Sway { Swell = 0.022f, Period = 1.4f }).Node
            .Button("Play", Theme.Primary, "menu_play", width: 520, height: 164, icon: "Icons/play");
        // MainMenu fades this bubble through its OpacityGroup and requires one on the node. The
        // bubble overlaps the Play button and is therefore created after it.
        var questLock = canvas.Bubble(470, 170, QuestX, TileRow + 190).Attach(new OpacityGroup()).Node.Hidden();
        questLock.Caption("menu_quest_lock", y: 42, size: 36);

        // The initializers run from top to bottom and some of them add nodes, so their order is
        // also drawing order. The hands are children of their buttons, which lets spotlight lift a
        // tile and its hand above the shade together.
        return new MainMenu
        {
            CharacterSkeleton = ninja,
            KatanaSkeleton = canvas.RigView("Rigs/Katana").Hidden().Rig,
            CoinPanel = canvas.Purse(),
            BestScoreText = best.Label(x: 92, size: 48, width: 200).Named("BestScore"),
            UnlockEnemySlider = progress,
            FeedbackBt = canvas.IconButton("Feedback", "mail", x: 322, y: MenuParts.TopLine - 14, size: 116),
            SettingBt = canvas.IconButton("Setting", "settings", x: 458, y: MenuParts.TopLine - 14, size: 116),
            PlayBt = play,
            DojoBt = dojo,
            QuestBt = quest,
            ShopBt = shop,
            LeaderboardBt = leaderboard,
            QuestIcon = quest.Node.Attach(new QuestIcon(quest.Node.Badge().Hidden())),
            GiftIcon = shop.Node.Attach(new GiftIcon(shop.Node.Badge().Hidden())),
            PlayHandSkeleton = play.Node.Hand(x: 200, y: 20),
            DojoHandSkeleton = dojo.Node.Hand(x: 44, y: 30),
            QuestLock = questLock,
            ScoreToUnlockQuest = questLock.Caption(y: -26, size: 68, color: Theme.Red),
            MaskTutorial = shade(canvas, "menu_dojo_tutorial", DojoX, width: 400, lines: 3),
            QuestTutorial = shade(canvas, "menu_quest_tutorial", QuestX, width: 460, lines: 1),
        };
    }

    static XButton tile(Node canvas, string name, string icon, string key, float x) =>
        canvas.IconButton(name, icon, x, TileRow, TileSize, key: key);

    /// <summary>Darkness over the whole menu, with a glow round one tile and a word about it.</summary>
    static Node shade(Node canvas, string key, float x, float width, int lines)
    {
        // Takes presses as well as darkening, so what lies behind it cannot be reached.
        var shade = canvas.Cover("Shade").Attach(new Image { Color = Theme.Ink.WithAlpha(0.7f), TakesPresses = true }).Node;
        shade.RigView("Rigs/Shine", "idle", x, TileRow, scale: 0.55f);
        float height = 60 + lines * 54;
        // Half the height is added so that the lower edge stays at -537 for any number of lines:
        // three lines give a height of 222 and a centre at -426, one line gives 114 and -480.
        var bubble = shade.Bubble(width, height, x, TileRow + 125 + height / 2);
        bubble.Attach(new Sway { Rise = 6, Period = 1.2f });
        bubble.Paragraph(key, y: 4, lines: lines, size: 40);
        return shade.Hidden();
    }

    /// <summary>The lunch is never far: some of it peers over the wall, and some has crept into the yard.</summary>
    static void lurkers(this Node canvas)
    {
        // The mask cuts off whatever leaves this area, so the two figures inside seem to rise from
        // behind the wall. Their opposite rises and unequal periods keep them from bobbing in
        // step.
        var beyondWall = canvas.Area("BeyondWall", Screen.Width, 300, y: 76).Attach(new Mask()).Node;
        beyondWall.RigView("Rigs/Egg", "egg_idle", x: -340, y: -190, scale: 1.05f).Node
            .Attach(new Sway { Rise = 72, Period = 7 });
        beyondWall.RigView("Rigs/Salmon", "salmon_idle", x: 335, y: -190, scale: 1.05f).Node
            .Attach(new Sway { Rise = -72, Period = 9 });
        canvas.RigView("Rigs/Sushi", "sushi_idle", x: -368, y: -450, scale: 1.15f);
        canvas.RigView("Rigs/RiceBall1", "riceball1_idle", x: 368, y: -450, scale: 1.15f);
    }
}
