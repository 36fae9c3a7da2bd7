using Kestrovar.UI;

namespace Kestrovar;

/// <summary>Buttons and toggles. Each has a name, by which tests and the playtest find it.</summary>
public static class ButtonWidgets
{
    /// <summary>A button's face stands this far above its middle, on its lip.</summary>
    const float FaceLift = 6;

    /// <summary>Pixels by which a pressed button grows, whatever its size.</summary>
    const float Swell = 26;

    /// <param name="key">The caption's entry in the text table; without one the screen sets <see cref="XButton.Text"/>.</param>
    /// <param name="icon">The path of a picture that goes before the caption, such as "Icons/film" or "Ui/coin".</param>
    public static XButton Button(
        this Node parent, string name, ButtonStyle style, string? key = null, float x = 0, float y = 0,
        float width = 320, float height = Theme.ButtonHeight, string? icon = null)
    {
        var area = parent.Area(name, width, height, x, y);
        var face = area.Paint(style.Path);
        var caption = area.Label(key, y: FaceLift, size: height * 0.42f, width: width - 48);
        var picture = icon is null ? null : area.Panel(icon, height * 0.56f, height * 0.56f, y: FaceLift).Require<Image>();
        return pressable(area, face, picture, picture is null ? caption : caption.LedBy(picture));
    }

    /// <summary>A square button, wooden unless told otherwise, with a white icon and perhaps a word below it.</summary>
    public static XButton IconButton(
        this Node parent, string name, string icon, float x = 0, float y = 0, float size = Theme.ButtonHeight,
        ButtonStyle? style = null, string? key = null)
    {
        var (face, glyph) = parent.iconTile(name, icon, x, y, size, style ?? Theme.Secondary);
        return pressable(face.Node, face, glyph, face.Node.wordBelow(key));
    }

    /// <summary>The red cross named "Close": on a paper scroll's top roller, else on the parent's upper right corner.</summary>
    public static XButton CloseButton(this Node parent)
    {
        var button = (parent.GetAbove<PaperRoll>()?.Background.Node ?? parent)
            .IconButton("Close", "close", x: -24, y: -8, size: 116, Theme.Danger);
        button.Node.Anchored(Align.TopRight);
        return button;
    }

    /// <summary>Makes any area a button: a card, a picture, or a clear patch.</summary>
    public static XButton AsButton(this Node area, string? name = null)
    {
        area.Name = name ?? area.Name;
        return pressable(area, area.Get<Image>(), null, null);
    }

    /// <summary>A square button that shows "Icons/<paramref name="icon"/>_on" or "..._off".</summary>
    public static XToggle IconToggle(
        this Node parent, string name, string icon, float x = 0, float y = 0, float size = Theme.ButtonHeight, string? key = null)
    {
        var (face, glyph) = parent.iconTile(name, $"{icon}_on", x, y, size, Theme.Secondary);
        face.Node.wordBelow(key);
        return face.Node.switching(glyph, $"Icons/{icon}");
    }

    /// <summary>A sliding on/off switch.</summary>
    public static XToggle Switch(this Node parent, string name, float x = 0, float y = 0)
    {
        var area = parent.Area(name, 200, 110, x, y);
        return area.switching(area.Picture("Ui/toggle_on"), "Ui/toggle");
    }

    static XToggle switching(this Node area, Image icon, string pictures)
    {
        area.swelling();
        var toggle = area.Attach(new Toggle { IsOn = true });
        return area.Attach(new XToggle(toggle, icon, Resources.Picture($"{pictures}_on"), Resources.Picture($"{pictures}_off"))
        {
            Image = area.Get<Image>(),
        });
    }

    static (Image Face, Image Glyph) iconTile(
        this Node parent, string name, string icon, float x, float y, float size, ButtonStyle style)
    {
        var area = parent.Area(name, size, size, x, y);
        return (area.Paint(style.Path), area.Icon(icon, y: FaceLift, size: size * 0.64f));
    }

    static XText? wordBelow(this Node tile, string? key)
    {
        float size = tile.Require<Rect>().Width;
        return key is null ? null : tile.Label(key, y: -size / 2 - 22, size: Theme.SmallSize, width: size + 60);
    }

    static XButtonScaler swelling(this Node area) =>
        area.Attach(new XButtonScaler { DeltaChange = Swell / MathF.Max(Theme.ButtonHeight, area.Require<Rect>().Width) });

    static XButton pressable(Node area, Image? face, Image? icon, XText? caption) => area.Attach(new XButton
    {
        Image = face,
        Icon = icon,
        Caption = caption,
        Button = area.Attach(new Button()),
        ScalerAnim = area.swelling(),
    });
}
