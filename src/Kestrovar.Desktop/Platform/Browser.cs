/*
 * Passes the address to the system shell, since without UseShellExecute it would be taken for a
 * program's file name; a Win32Exception ends as a warning.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Kestrovar.Desktop;

/// <summary>Hands web addresses to the desktop's browser.</summary>
static class Browser
{
    public static void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {address}: {exception.Message}");
        }
    }
}
