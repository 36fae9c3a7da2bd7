namespace Kestrovar.ZZ;

/// <summary>How a screen was opened.</summary>
public enum SceneType
{
    /// <summary>A base scene that was loaded without any request.</summary>
    DEFAULT = 0,

    /// <summary>A base scene; the screens before it stay loaded for reuse.</summary>
    SCENE = 1,

    /// <summary>A base scene that replaces everything.</summary>
    SCENE_CLEAR_ALL = 2,

    /// <summary>An overlay that the framework gives a dim shield.</summary>
    POPUP = 3,

    /// <summary>An overlay.</summary>
    VIEW = 4,

    /// <summary>An overlay that hides the screen below it.</summary>
    VIEW_FULL_SCREEN = 5,

    /// <summary>The fixed loading screen, outside the stack.</summary>
    LOADING = 6,

    /// <summary>The fixed tab screen, outside the stack.</summary>
    TAB = 7,
}
