using System.Globalization;

namespace Kestrovar.Engine;

/// <summary>Small flags, counters and dates by key. They reach the disk on <see cref="Save"/>, at pause and at quit.</summary>
public static class Prefs
{
    static PreferenceStore Store => Runtime.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.NumberOf(key) is { } number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.NumberOf(key) is { } number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store.TextOf(key) ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, (double)value);

    /// <summary>JSON has no word for infinity or NaN; either is stored as 0.</summary>
    public static void SetFloat(string key, float value) =>
        // By way of its text, so that the file says 0.01 and not 0.009999999776.
        Store.Set(key, float.IsFinite(value)
            ? double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture)
            : 0);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>The file that holds them.</summary>
    public static string Location => Store.Location;

    /// <summary>False while the disk refuses them; they stay, and go with the next save.</summary>
    public static bool Save() => Store.Save();

    /// <summary>Saves without waiting on the disk; <paramref name="told"/> hears in a later frame whether they landed.</summary>
    public static void SaveBeside(Action<bool>? told = null) => Store.SaveBeside(told);
}
