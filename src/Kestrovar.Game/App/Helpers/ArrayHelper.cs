namespace Kestrovar.Utils;

/// <summary>Looks ids up in the fixed lists of <see cref="C"/>.</summary>
public static class ArrayHelper
{
    public static bool Constain(IEnumerable<string> array, string? value) => array.Contains(value, StringComparer.Ordinal);
}
