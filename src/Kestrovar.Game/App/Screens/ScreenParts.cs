using Kestrovar.ZPool;
using Kestrovar.ZZ;

namespace Kestrovar;

/// <summary>The first line of a scene's builder: each of these makes the frame of one kind of screen.</summary>
public static partial class ScreenParts
{
    /// <summary>A base scene's camera and canvas. Objects of the field go under the scene's root, beside the canvas.</summary>
    public static Node BaseCanvas(this Scene scene, SortingLayer layer = SortingLayer.Canvas)
    {
        scene.Root.Child("Camera").Attach(new Camera());
        return scene.ExtraCanvas("Canvas", layer);
    }

    /// <summary>A clear overlay, for notices under which the game goes on: presses pass through it.</summary>
    public static Node OverlayCanvas(this Scene scene) => scene.ExtraCanvas("Canvas", SortingLayer.CanvasDialog);

    /// <summary>An overlay that dims what lies behind it and takes every press. It has no animation of its own.</summary>
    public static Node PopupCanvas(this Scene scene)
    {
        var canvas = scene.OverlayCanvas();
        Assets.Clone(Shield.Template, canvas);
        return canvas;
    }

    /// <summary>An empty panel in the middle of a popup canvas, which unrolls from no height as the popup fades in.</summary>
    public static Node PopupPanel(this Scene scene, float width, float height, float y = 0)
    {
        var panel = scene.PopupCanvas().Child("Panel", y: y);
        panel.Attach(new Rect { Size = new(width, height) });
        return panel.Unrolling();
    }

    /// <summary>Makes a panel of fixed size the screen's animation: it unrolls while its canvas fades in.</summary>
    public static Node Unrolling(this Node panel)
    {
        panel.Attach(new MorviSceneAnimation2 { Bg = panel.Require<Rect>(), CanvasGroup = panel.ScreenOpacity() });
        return panel;
    }

    /// <summary>A screen-sized page that opens from the middle; the screen below is shown again as it shuts.</summary>
    public static Node FullScreenPage(this Scene scene)
    {
        var window = scene.PopupCanvas().Child("Window");
        window.Attach(new MorviSceneAnimation { Bg = window.Attach(Rect.Stretched()), CanvasGroup = window.ScreenOpacity() });
        window.Attach(new Mask());

        // The page keeps its size while the window grows, so nothing on it moves.
        var page = window.Child("Page");
        page.Attach(new Rect { Size = Screen.Size });
        return page;
    }

    /// <summary>One more canvas of a screen. Among the screen's canvases, a higher order lies in front.</summary>
    public static Node ExtraCanvas(this Scene scene, string name, SortingLayer layer, int order = 0)
    {
        var canvas = scene.Root.Child(name);
        canvas.Attach(new Canvas { Layer = layer, Order = order });
        canvas.Attach(Rect.Stretched());
        canvas.Attach(new OpacityGroup());
        return canvas;
    }

    /// <summary>What fades the whole canvas that an object is on.</summary>
    public static OpacityGroup ScreenOpacity(this Node node) => node.Canvas!.Node.Require<OpacityGroup>();
}
