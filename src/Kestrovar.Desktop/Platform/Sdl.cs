using System.Reflection;
using System.Runtime.InteropServices;

namespace Kestrovar.Desktop;

/// <summary>The few calls into the window library's own SDL that it does not offer itself.</summary>
static unsafe partial class Sdl
{
    public const uint Video = 0x20;

    /// <summary>The kind of message box that tells of a failure.</summary>
    public const uint ErrorBox = 0x10;

    const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, int* leftTopWidthHeight);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial int WaitEventTimeout(nint into, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_Delay")]
    public static partial void Delay(uint milliseconds);

    /// <summary>Shows a message box with one button, and waits until it is closed.</summary>
    /// <param name="parent">The window that the box belongs to, or 0 for none.</param>
    /// <returns>0 once it was shown and closed, negative when it could not be shown.</returns>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint parent);

    public static string ClipboardText()
    {
        nint text = GetClipboardText();
        string copy = Marshal.PtrToStringUTF8(text) ?? "";
        Free(text);
        return copy;
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }
}
