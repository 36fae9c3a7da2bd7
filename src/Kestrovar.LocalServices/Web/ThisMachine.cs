/*
 * Builds the device facts from the runtime's view of the system, with a hash in place of the
 * machine name.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Kestrovar.Utils;

namespace Kestrovar.LocalServices;

/// <summary>Describes the computer as a phone would describe itself, without giving away its name.</summary>
static class ThisMachine
{
    /// <summary>
    /// The first 16 bytes of the hash make 32 hex digits, the same at every start until the machine
    /// is renamed.
    /// </summary>
    public static DeviceFacts Facts => new(
        Model: $"Desktop {RuntimeInformation.OSArchitecture}",
        UniqueId: Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16),
        OperatingSystem: RuntimeInformation.OSDescription,
        Platform: platform);

    static string platform =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsFreeBSD() ? "FreeBSD"
        : RuntimeInformation.OSDescription.Split(' ')[0];
}
