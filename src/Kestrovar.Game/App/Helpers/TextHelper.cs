namespace Kestrovar.Utils;

/// <summary>The texts that the player reads, by key.</summary>
public static class TextHelper
{
    /// <summary>Empty for a key that the text table lacks, and before that table is loaded.</summary>
    public static string GetTextByKey(string key)
    {
        string? text = G.DataService?.Text.GetValueOrDefault(key);
        if (text is null && G.DataService is { Text.Count: > 0 })
            Log.Error($"The text table has nothing for \"{key}\".");
        return text ?? "";
    }
}
