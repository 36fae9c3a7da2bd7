using System.Runtime.InteropServices;

namespace Kestrovar.Desktop;

/// <summary>Linux's sound library, which fills the terminal with complaints when it finds no sound card.</summary>
static unsafe class Alsa
{
    public static void Hush()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint library) &&
            NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
