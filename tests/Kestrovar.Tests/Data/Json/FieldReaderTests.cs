/*
 * Pins down how loosely typed JSON members become numbers, flags, texts, lists and vectors. Most
 * tests wrap one value in a small object through Member and read it back with the extension
 * readers; the last reads whole tables inside a headless engine to check what the errors say.
 */
using Kestrovar.Data;

namespace Kestrovar.Tests;

/// <summary>Reading typed members from the rows of a table.</summary>
public class FieldReaderTests
{
    /// <summary>
    /// The doubled dollar sign keeps single braces literal, so an input of 5 decodes the object
    /// {"a": 5}.
    /// </summary>
    static object? Member(string json) => GenericsJSONParser.JsonDecode($$"""{"a": {{json}}}""");

    [Theory]
    [InlineData("3.0", 3)]
    [InlineData("2.5", 0)]
    [InlineData("3000000000", 0)]
    [InlineData("true", 0)]
    [InlineData("\" -12 \"", -12)]
    [InlineData("\"12-\"", -12)]
    [InlineData("\"(12)\"", -12)]
    [InlineData("\"1,000\"", 1000)]
    [InlineData("\"x\"", 0)]
    public void AnIntegerThatDoesNotParseIsZeroNotTheDefault(string json, int expected)
    {
        Assert.Equal(expected, Member(json).parseJsonInt("a"));
        // The fallback of -1 must not appear for a member that exists but cannot be read: "x"
        // gives 0 here, as does 3000000000, which exceeds an int.
        Assert.Equal(expected, Member(json).tryParseJsonInt("a", -1));
    }

    [Theory]
    [InlineData("true", true, "True")]
    [InlineData("1", true, "1")]
    [InlineData("\"Yes\"", true, "Yes")]
    [InlineData("2.5", false, "2.5")]
    [InlineData("\"on\"", false, "on")]
    [InlineData("null", false, "")]
    public void FlagsAndTextsAreReadFromAnyValue(string json, bool flag, string text) =>
        Assert.Equal((flag, text), (Member(json).parseJsonBool("a"), Member(json).parseJsonString("a")));

    [Fact]
    public void OnlyTheStrictReadersMindAMissingMember()
    {
        var record = Member("5");

        Assert.Contains("\"b\"", Assert.Throws<KeyNotFoundException>(() => record.parseJsonInt("b")).Message);
        Assert.Throws<KeyNotFoundException>(() => record.parseJsonFloat("b"));
        Assert.Equal(-1, new Character(record).Price);
        // Member "a" exists but holds the number 5, so asking for a list gives null instead of an
        // exception.
        Assert.Null(record.parseJsonObjList("a", value => value));
        Assert.Equal(new Vector2(1.5f, 2), MathfExtensions.parseVector2("1.5,2"));
        Assert.Equal(Vector2.Zero, MathfExtensions.parseVector2("1,2,3"));
    }

    [Fact]
    public void ATableThatCannotBeReadIsNamedInTheError()
    {
        using var engine = Headless.StartEngine();

        // Enemy rows are deliberately read as shurikens, so the message must name both the table
        // and the member that failed, "damage".
        var wrongShape =
            Assert.Throws<InvalidDataException>(() => Table.ReadList(C.ResourcePaths.Enemies, row => new Shuriken(row)));

        Assert.Contains("Data/Enemies", wrongShape.Message);
        Assert.Contains("damage", wrongShape.Message);
        Assert.Throws<InvalidDataException>(() => Table.ReadList("Data/Nothing", row => row));
    }
}
