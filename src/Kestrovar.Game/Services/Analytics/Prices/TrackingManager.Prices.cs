using System.Globalization;

namespace Kestrovar.Utils;

// What a click on an advert is thought to be worth, by country and format.
public static partial class TrackingManager
{
    static string[] RowNames => ["Country", "Format", "Platform", "CPC (USD)"];
    static ref Dictionary<string, string>? lookupDict => ref State.PriceLookup;

    /// <summary>The table is read once, at the first query that finds a usable one.</summary>
    public static float GetCPCByCountry(string country, string adFormat, string platform) =>
        (lookupDict ??= readPrices())?.GetValueOrDefault(country + adFormat + platform) is { } price
            ? PriceStringToFloat(price, CPC.DEFAULT_CPC_VALUE)
            : CPC.DEFAULT_CPC_VALUE;

    public static float PriceStringToFloat(string s, float default_value)
    {
        if (float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var price) && float.IsFinite(price))
            return price;
        Log.Warning($"Error parse float: \"{s}\" is not a price.");
        return default_value;
    }

    /// <summary>
    /// Takes the lookup of a downloaded table that is now the file, read beside the frames, in place of reading the file
    /// again: the first usable one that the process sees is the one it uses. False when there is no lookup to be had, so
    /// that every price is the default.
    /// </summary>
    public static bool TakeDownloadedPrices(Dictionary<string, string>? prices) => (lookupDict ??= logged(prices)) is not null;

    /// <summary>The lookup of a table's text, or null when it holds no prices. It touches nothing of the running game.</summary>
    public static Dictionary<string, string>? PricesOf(string table)
    {
        var rows = CSVReader.Read(table);
        if (rows.Count == 0 || !isPrice(rows[0]))
            return null;

        Dictionary<string, string> prices = [];
        foreach (var row in rows.Where(isPrice))
        {
            var cells = Array.ConvertAll(RowNames, name => ZTracking.ParameterTexts.Of(row[name]));
            prices[string.Concat(cells[..^1])] = cells[^1];
        }
        return prices;

        static bool isPrice(Dictionary<string, object> row) => RowNames.All(row.ContainsKey);
    }

    static Dictionary<string, string>? readPrices() => logged(PricesOf(readPriceFile()));

    static Dictionary<string, string>? logged(Dictionary<string, string>? prices)
    {
        if (prices is not null)
            Log.Info("---- CSV reader ----");
        return prices;
    }

    /// <summary>The table that a download kept, or nothing, so that every price is the default.</summary>
    /// <remarks>
    /// Read as a save is, so that a pipe at its name holds up no price and a device there gives no endless table. Three
    /// prices for each of 250 countries take some 35 KB; no download is longer than the web lets in, so neither is a table
    /// that the game wrote. Each query that finds no usable table reads it again, but what cannot be read is said once.
    /// </remarks>
    static string readPriceFile()
    {
        try
        {
            return PlainFile.ReadAllText(C.FilePaths.CPCData, WebCall.MaxAnswerBytes);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return "";
        }
        catch (Exception exception) when (PlainFile.IsReadFault(exception))
        {
            if (!State.IsPriceFileTold)
                Log.Warning($"Could not read {C.FilePaths.CPCData}: {exception.Message}");
            State.IsPriceFileTold = true;
            return "";
        }
    }

    /// <summary>Where the prices are kept in the preferences, and what stands in for one that is unknown.</summary>
    public static class CPC
    {
        public const string LAST_CPC_DATA_DOWNLOAD_TIME = "last_cpc_data_time";
        public const string CPC_VALUE_BANNER = "cpc_value_banner_android";
        public const string CPC_VALUE_INTERSTITIAL = "cpc_value_interstitial_android";
        public const string CPC_VALUE_REWARDED_VIDEO = "cpc_value_rewarded_video_android";
        public const string PLATFORM = "Android";
        public const float DEFAULT_CPC_VALUE = 0.01f;
    }
}
