namespace Kestrovar.Engine;

/// <summary>The layers of the picture, from back to front. Inside one, a renderer's order decides.</summary>
public enum SortingLayer
{
    Background,
    Ground,
    Default,
    Effects,
    Canvas,
    CanvasDialog,

    /// <summary>Above every screen: the fade between scenes and the input shield.</summary>
    Topmost,
}
