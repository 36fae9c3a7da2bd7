using System.Collections;
using System.Globalization;
using Kestrovar.Framework.Interface;
using Kestrovar.Utils;
using static Kestrovar.Utils.TrackingManager.CPC;

namespace Kestrovar.Entrances;

// The table of what a click is worth is downloaded at most once a day. The routine outlives the entry object.
public sealed partial class DebugBuild
{
    const int DownloadTries = 3;
    const float DownloadPollSeconds = 0.5f;
    const int HoursBetweenDownloads = 24;

    static bool needUpdateCPCData()
    {
        Log.Info(" ---- needUpdateCPCData ----");
        var stored = Prefs.GetString(LAST_CPC_DATA_DOWNLOAD_TIME);
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var last))
        {
            Log.Info(stored == "" ? "First time" : $"Can not parse last cpc data download time \"{stored}\"");
            return true;
        }

        // A download dated ahead of the clock happened by now at the latest: the next waits its day from now, and no longer.
        var now = Time.LocalNow;
        if (last > now)
            Prefs.SetString(LAST_CPC_DATA_DOWNLOAD_TIME, (last = now).ToString(CultureInfo.InvariantCulture));
        var hours = (now - last).TotalHours;
        Log.Info($"Last time download cpc file:{last}");
        Log.Info($"Delta time: {hours}");
        return hours > HoursBetweenDownloads || !File.Exists(C.FilePaths.CPCData);
    }

    static IEnumerator downloadCPCFile()
    {
        for (var attempt = 0; attempt < DownloadTries; attempt++)
        {
            Log.Info($"{attempt} time try");
            var address = Sdks.Current.RemoteConfig.GetValue(Framework.C.Firebase_CPCDataUrl);
            Log.Info($"Source : {address.Source}");
            if (address.Source != ValueSource.Remote)
            {
                Log.Info("User has no connection");
                continue;
            }

            Log.Info("User has connection");
            var call = WebCall.Get(address.Text, TrackingManager.PricesOf);
            for (var waited = 0f; !call.IsDone && waited < Cloud.C.CloudTimeOut; waited += DownloadPollSeconds)
            {
                Log.Info($"Downloading {call.IsDone}");
                yield return Wait.RealSeconds(DownloadPollSeconds);
            }

            call.Abort();
            if (call.Error is null)
            {
                storeCPCTable(call.Text, call.Decoded as Dictionary<string, string>);
                yield break;
            }
            Log.Warning($"Download cpc data file error:{call.Error}");
        }
    }

    /// <param name="prices">The table's lookup, read beside the frames.</param>
    static void storeCPCTable(string table, Dictionary<string, string>? prices)
    {
        Log.Info($"Writing file at {C.FilePaths.CPCData}");
        bool written = SafeFile.Write(C.FilePaths.CPCData, table);
        if (!written)
            Log.Warning("Error write cpc data file");

        // A table that could not be kept leaves the prices to the file that is there, as a query reads it.
        bool priced = !written || TrackingManager.TakeDownloadedPrices(prices);

        var now = Time.LocalNow.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(LAST_CPC_DATA_DOWNLOAD_TIME, now);
        Log.Info($"Download successfully at {now}");

        var country = NativeHelper.GetCountry();
        Log.Info($"Country is : {country}");
        storePrice("Banner", CPC_VALUE_BANNER, "CPC Banner is : ");
        storePrice("Interstitial", CPC_VALUE_INTERSTITIAL, "CPC Interstitial is : ");
        storePrice("Rewarded video", CPC_VALUE_REWARDED_VIDEO, "CPC rewarded video is : ");

        void storePrice(string format, string key, string line)
        {
            var price = priced ? TrackingManager.GetCPCByCountry(country, format, PLATFORM) : DEFAULT_CPC_VALUE;
            Prefs.SetFloat(key, price);
            Log.Info(line + price);
        }
    }
}
