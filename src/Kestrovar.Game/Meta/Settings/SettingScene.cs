/*
 * Builds the settings popup on one paper scroll and returns a Setting that holds the controls.
 * Build lays down the title and divider, then has switchRow make each sound or music row and tile
 * make each picture button. Nothing is wired here: what a press or a switch does is left to the
 * holder of the Setting.
 */
using Kestrovar.UI;

namespace Kestrovar.Scenes.Popup;

/// <summary>Lays out the settings: two switches on cards, and a shelf of four pictures that lead elsewhere.</summary>
static class SettingScene
{
    public static Setting Build(Scene scene)
    {
        var scroll = scene.PaperScroll(height: 1260, y: 20);
        scroll.Ribbon("setting_title", y: 480, width: 560);
        scroll.Picture("Ui/divider", y: 28);
        return new Setting
        {
            SoundBtn = switchRow(scroll, "Sound", "sound_on", "setting_sound", y: 312),
            MusicBtn = switchRow(scroll, "Music", "music_on", "setting_music", y: 152),
            ControlBtn = tile(scroll, C.Scenes.ChooseController, "Ui/control_touch", "setting_control", x: -180, y: -140),
            HelpBtn = tile(scroll, C.Scenes.HowTo, "Portraits/riceball", "setting_help", x: 180, y: -140),
            StoryBtn = tile(scroll, C.Scenes.Story, "Dojo/chr001", "setting_story", x: -180, y: -410),
            FeedbackBtn = tile(scroll, C.Scenes.Feedback, "Shurikens/srk014", "setting_feedback", x: 180, y: -410),
            CloseBtn = scroll.CloseButton(),
        };
    }

    /// <summary>
    /// Rows are 144 high and their centres 160 apart (312 and 152), which leaves a gap of 16; a
    /// taller row needs new y values in Build.
    /// </summary>
    static XToggle switchRow(Node scroll, string name, string icon, string key, float y)
    {
        var row = scroll.Panel("Ui/inset", 700, 144, y: y);
        row.Icon(icon, x: -275, size: 92);
        row.Caption(key, x: -50, size: Theme.LabelSize, width: 310, align: Align.Left);
        return row.Switch(name, x: 225);
    }

    static XButton tile(Node scroll, string name, string picture, string key, float x, float y)
    {
        // The panel itself becomes the button, named after the scene constant given by Build.
        var tile = scroll.Panel(Theme.Secondary.Path, 340, 250, x, y);
        tile.PictureSlot(144, 144, y: 36).ImagePath = picture;
        tile.Label(key, y: -68, size: 44);
        return tile.AsButton(name);
    }
}
