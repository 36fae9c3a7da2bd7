using Kestrovar.UI;

namespace Kestrovar;

/// <summary>Pictures, panels and rigs. docs/art-interface.md lists what there is to show.</summary>
public static class PictureWidgets
{
    /// <summary>A picture at its own size, times <paramref name="scale"/>.</summary>
    public static Image Picture(this Node parent, string path, float x = 0, float y = 0, float scale = 1)
    {
        var size = Resources.Picture(path).Size * scale;
        return parent.Panel(path, size.X, size.Y, x, y).Require<Image>();
    }

    /// <summary>One of the white icons, by its bare name.</summary>
    public static Image Icon(this Node parent, string name, float x = 0, float y = 0, float size = 80) =>
        parent.Panel($"Icons/{name}", size, size, x, y).Require<Image>();

    /// <summary>A picture stretched to a size, to put other widgets on.</summary>
    public static Node Panel(this Node parent, string path, float width, float height, float x = 0, float y = 0) =>
        parent.Area(Path.GetFileName(path), width, height, x, y).Paint(path).Node;

    /// <summary>Stretches a picture over an area that is there already.</summary>
    public static Image Paint(this Node area, string path) => area.Attach(new Image { Picture = Resources.Picture(path) });

    /// <summary>An empty place in which any picture is shown undistorted.</summary>
    public static XImage PictureSlot(this Node parent, float width, float height, float x = 0, float y = 0)
    {
        var slot = parent.Area("Picture", width, height, x, y);
        return slot.Attach(new XImage(slot.Attach(new Image { KeepAspect = true, Enabled = false })));
    }

    /// <summary>A whole-screen scene, by its bare name. Nothing behind it can be pressed.</summary>
    public static Image Backdrop(this Node parent, string name)
    {
        var backdrop = parent.Picture($"Backdrops/{name}");
        backdrop.TakesPresses = true;
        return backdrop;
    }

    /// <summary>The wooden bar along the top of the screen.</summary>
    public static Node TopBar(this Node parent)
    {
        var bar = parent.Area("TopBar", Screen.Width, Theme.TopBarHeight, y: -Theme.TopBarHeight / 2).Anchored(Align.Top);
        // The picture's shadow hangs below the bar.
        bar.Picture("Ui/top_bar", y: -7.5f);
        return bar;
    }

    /// <summary>A speech bubble whose tail points down, or up.</summary>
    public static Node Bubble(this Node parent, float width, float height, float x = 0, float y = 0, bool pointsUp = false)
    {
        var bubble = parent.Panel("Ui/bubble", width, height, x, y);
        var tail = bubble.Picture("Ui/bubble_tail", y: (height / 2 + 12) * (pointsUp ? 1 : -1));
        tail.Node.LocalRotation = pointsUp ? 180 : 0;
        return bubble;
    }

    /// <summary>A rig that loops <paramref name="clip"/>, if one is given, even while the game is paused.</summary>
    public static XSkeletonGraphic RigView(
        this Node parent, string path, string? clip = null, float x = 0, float y = 0, float scale = 1)
    {
        var node = parent.Child(Path.GetFileName(path), x, y);
        node.LocalScale = new(scale);
        return node.Attach(new XSkeletonGraphic(node.Attach(new Rig(path) { Unscaled = true })) { AnimationName = clip });
    }

    /// <summary>A badge on the upper right corner of a button.</summary>
    public static XSkeletonGraphic Badge(this Node button, string? clip = null)
    {
        var corner = button.Require<Rect>().Box.Max - new Vector2(12);
        return button.RigView("Rigs/Badge", clip, corner.X, corner.Y, scale: 0.9f);
    }

    /// <summary>The pointing hand, clicking on a point. It is hidden until a tutorial needs it.</summary>
    public static XSkeletonGraphic Hand(this Node parent, float x = 0, float y = 0) =>
        parent.RigView("Rigs/Hand", "tutorial_click", x, y).Hidden();
}
