using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrovar.ZUserData;

// How the plain values are spelled in a save file, and how forgivingly they are read.
public static partial class JsonService
{
    /// <summary>
    /// Every plain value's converter, declared once for both writers of a record, and whether the writer's own spelling of
    /// the value is the converter's: code made at build time leaves converters out and writes each value the writer's way.
    /// </summary>
    /// <remarks>Made anew at each call, so that it is ready whatever the order in which the static fields are set.</remarks>
    static (JsonConverter Converter, bool IsTheWritersOwn)[] Spellings =>
    [
        (new IntConverter(), true),
        // The writer has no word for infinity or NaN, and seven digits are not its way.
        (new FloatConverter(), false),
        (new BoolConverter(), true),
        (new TextConverter(), true),
    ];

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    static string readText(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString()!,
        JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(reader.ValueSpan),
        _ => throw new JsonException($"{reader.TokenType} stands where a plain value belongs."),
    };

    static T readNumber<T>(ref Utf8JsonReader reader) where T : INumber<T> =>
        T.TryParse(readText(ref reader), NumberStyles.Float, Invariant, out var number) && T.IsFinite(number)
            ? number
            : throw new JsonException("A value is not the number that belongs there.");

    /// <summary>Reads and writes a whole number of a save.</summary>
    sealed class IntConverter : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            readNumber<int>(ref reader);

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    /// <summary>Reads and writes a fractional number of a save.</summary>
    sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            readNumber<float>(ref reader);

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // JSON has no word for infinity or NaN, and one stray value must not cost the whole save.
            if (!float.IsFinite(value))
                value = 0;
            var text = value.ToString("G7", Invariant);
            if (float.Parse(text, Invariant) != value)
                text = value.ToString("G9", Invariant);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }

    /// <summary>Reads and writes a flag of a save.</summary>
    sealed class BoolConverter : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            bool.TryParse(readText(ref reader), out var flag) ? flag : readNumber<double>(ref reader) != 0;

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value);
    }

    /// <summary>Reads a text of a save forgivingly; it is written as <see cref="SaveTextEncoder"/> spells it.</summary>
    sealed class TextConverter : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => readText(ref reader);

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
