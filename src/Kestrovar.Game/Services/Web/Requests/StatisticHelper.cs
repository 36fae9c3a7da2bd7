using System.Globalization;

namespace Kestrovar.Utils;

/// <summary>How the game describes itself and its machine to the feedback service.</summary>
public static class StatisticHelper
{
    /// <summary>Made at first use and kept, with the country as it was known then.</summary>
    public static DeviceInfo GetDeviceInfo() => Runtime.Shared<DeviceInfo>();

    public static string GetTimeStamp() => GetUnixTime().ToString(CultureInfo.InvariantCulture);

    public static long GetUnixTime() => Time.Wall.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The system that the game runs on, by its name alone.</summary>
    public static string GetPlatform() => Sdks.Current.Device.Platform;

    public static string GetGameID() => "VDQ.A";

    public static string GetOSVersion() => Sdks.Current.Device.OperatingSystem;

    public static string getProductName() => "Kestrovar Android";

    public sealed class DeviceInfo
    {
        public string Platform { get; } = GetPlatform();
        public string Version { get; } = Host.Version;
        public string GameId { get; } = GetGameID();
        public string UDID { get; } = Sdks.Current.Device.UniqueId;
        public string OSVersion { get; } = GetOSVersion();
        public string Name { get; } = getProductName();
        public string Country { get; } = NativeHelper.GetCountry();
    }
}
