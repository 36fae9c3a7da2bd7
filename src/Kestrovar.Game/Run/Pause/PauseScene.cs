/*
 * Builds the nodes of the pause popup and hands them to a new Pause, which holds the behaviour.
 * Build lays out the fixed parts once, while buildRow describes a single quest row. The two meet
 * in QuestItemInPauseList, which gets the column as its parent and Row as the template of its
 * items.
 */
using Kestrovar.UI;
using static Kestrovar.UI.PassionTutIcon;

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the pause popup: the quests, a line of settings, and the three ways on.</summary>
static class PauseScene
{
    const float SettingsLine = -245;
    const float WaysLine = -490;

    /// <summary>
    /// Holds the method that builds a row, not a finished node, and is shared by each popup that
    /// Build makes.
    /// </summary>
    static readonly Template Row = new("QuestItemInPause", buildRow);

    public static Pause Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 1320, width: 900, y: 40);
        scroll.Heading("pause_title", y: 525);
        var rows = scroll.Column(y: 160, spacing: 18);
        scroll.Picture("Ui/divider", y: -385);
        // Made ahead of the initializer because each button is used twice: as a button of the
        // popup and as the carrier of its hint badge. Together with the two toggles they stand 200
        // apart, at -300, -100, 100 and 300.
        var help = scroll.IconButton("Help", "help", x: 100, y: SettingsLine, key: "pause_help");
        var control = scroll.IconButton("Control", "joystick", x: 300, y: SettingsLine, key: "pause_control");

        return new Pause
        {
            QuestItemInPauseList = rows.Attach(new QuestItemInPauseList { Parent = rows, ItemTemplate = Row }),
            SoundBtn = scroll.IconToggle("Sound", "sound", x: -300, y: SettingsLine, key: "pause_sound"),
            MusicBtn = scroll.IconToggle("Music", "music", x: -100, y: SettingsLine, key: "pause_music"),
            HelpBtn = help,
            HelpIcon = On(help, PassionTutorialType.Help),
            ControlBtn = control,
            ControllerIcon = On(control, PassionTutorialType.Controller),
            HomeBtn = scroll.IconButton("Home", "home", x: -300, y: WaysLine),
            ResumeBtn = scroll.Button("Resume", Theme.Primary, "pause_resume", y: WaysLine, width: 410, height: 140),
            ReplayBtn = scroll.IconButton("Restart", "retry", x: 300, y: WaysLine),
        };
    }

    static void buildRow(Node row)
    {
        row.Attach(new Rect { Size = new(780, 184) });
        var info = row.Cover("Info").Paint("Ui/card").Node;
        var bar = info.Bar(width: 220, x: 250, y: -34, height: 54);

        // Covers the same row as info, so the two would overlap if both were shown;
        // QuestItemInPause gets both panels.
        var waiting = row.Cover("Waiting").Paint("Ui/inset").Node;
        var trim = waiting.Cover("Trim");
        trim.RigView("Rigs/Badge", "countdown", x: -290, scale: 1.3f);
        trim.Paragraph("quest_next", x: 50, y: 42, lines: 1, size: 36, width: 540);
        // Starts hidden because its padlock sits at the same x of -290 as the badge in trim.
        var locked = waiting.Cover("Locked").Hidden();
        locked.Picture("Ui/padlock", x: -290);

        // TxtCountdown hangs on waiting and not on trim, so hiding trim alone leaves it in sight.
        // The score and the tick are children of the bar and go with it.
        row.Attach(new QuestItemInPause
        {
            QuestInforPanel = info,
            TxtDescription = info.Paragraph(x: -115, y: 4, lines: 3, size: 36, width: 480, align: Align.Left),
            TxtPrize = info.CoinAmount(x: 250, y: 40, size: 44, width: 220),
            Bar = bar,
            TxtProgressScore = bar.Node.Label(size: Theme.SmallSize),
            IconStick = bar.Node.Picture("Ui/tick", scale: 0.8f).Node,
            CountdownPanel = waiting,
            CountdownTrim = trim,
            TxtCountdown = waiting.Label(x: 50, y: -24, size: 64, width: 540),
            SlotName = locked.Caption(x: 75, y: 34, width: 570, align: Align.Left),
            Hint = locked.Paragraph(x: 75, y: -24, lines: 1, size: Theme.SmallSize, width: 570, align: Align.Left),
            SkeletonAnimation = row.Badge(),
        });
    }
}
