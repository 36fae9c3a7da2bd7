using System.Runtime.InteropServices;

namespace Kestrovar.Desktop;

/// <summary>The desktop that the window opens on.</summary>
static class Display
{
    const int TitleBarAllowance = 48;
    const int NinthsOnUnknownDisplay = 45;

    /// <summary>The smallest text stands 32 px high on the game's 1920 px screen, and still reads at a third of that.</summary>
    const int ReadableNinths = 40;

    /// <exception cref="StartupException">There is nothing to show a window on.</exception>
    public static void Require()
    {
        // The game handles signals itself, and the click that brings the window forward should also count.
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Without a desktop SDL quietly falls back to a driver that shows nothing.
        if (QuietStandardError.While(() => Sdl.InitSubSystem(Sdl.Video)) != 0
            || Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");
    }

    /// <summary>The smallest window in which every text can be read, but no larger than the window that fits.</summary>
    public static (int Width, int Height) SmallestWindow((int Width, int Height) largest) =>
        (Math.Min(ReadableNinths * 9, largest.Width), Math.Min(ReadableNinths * 16, largest.Height));

    /// <summary>The largest 9:16 window that fits, title bar included.</summary>
    public static unsafe (int Width, int Height) LargestWindow()
    {
        int* bounds = stackalloc int[4];
        int ninths = Sdl.GetDisplayUsableBounds(0, bounds) == 0
            ? Math.Min(bounds[2] / 9, (bounds[3] - TitleBarAllowance) / 16)
            : NinthsOnUnknownDisplay;
        return (ninths * 9, ninths * 16);
    }
}
