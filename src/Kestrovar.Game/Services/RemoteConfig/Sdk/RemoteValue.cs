using System.Globalization;

namespace Kestrovar.Framework.Interface;

/// <summary>One remote setting, which is a text that may also be read as a number or a flag.</summary>
public readonly record struct RemoteValue(string Text, ValueSource Source)
{
    /// <summary>Null when the text is no finite number.</summary>
    public double? Number =>
        double.TryParse(Text, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number) ? number : null;

    /// <summary>Null when the text is neither true, false nor a number.</summary>
    public bool? Flag => bool.TryParse(Text, out bool flag) ? flag : Number is { } number ? number != 0 : null;
}
