/*
 * Pins down what the lenient JSON reader accepts and refuses, and what the writer makes of the
 * values. Accepted text is decoded and encoded again, so one comparison covers both directions,
 * while refused text is judged by the success flag. Single quotes in the inline data are swapped
 * for double quotes before use. Generated strings then search for inputs that the fixed cases do
 * not name.
 */
using CsCheck;
using static Kestrovar.GenericsJSONParser;

namespace Kestrovar.Tests;

/// <summary>The lenient JSON reader and its writer.</summary>
public class JsonTests
{
    const string Document = """{"list":[{"id":"a\u00e9\n","n":-1.5e2,"on":true,"off":false,"none":null},[],{}]}""";

    [Theory]
    [InlineData("  [1, 2,]", "[1,\n2]")]
    [InlineData("[1 2]", "[1,\n2]")]
    [InlineData("{'a':1 'b':2, 'a':3}", "{'a':3,\n'b':2}")]
    [InlineData("{,'a':1,,} and more", "{'a':1}")]
    [InlineData(@"'x\qy\/\u0041\t'", @"'xy/A\t'")]
    [InlineData(@"'\ud83d\uDE00é'", @"'\ud83d\ude00\u00e9'")]
    [InlineData("[1e3,5-,0.1,1e20,0.00001]", "[1000,\n-5,\n0.1,\n1E+20,\n1E-05]")]
    [InlineData("[true,false,null]", "[true,\nfalse,\nnull]")]
    public void LenientTextIsReadAndWrittenBackInTheWireFormat(string text, string written)
    {
        // Starts as the opposite of the expected outcome, so the assertion proves that the reader
        // sets the flag itself.
        var success = false;
        var value = JsonDecode(text.Replace('\'', '"'), ref success);

        Assert.True(success);
        Assert.Equal(written.Replace('\'', '"'), JsonEncode(value));
    }

    /// <summary>
    /// The returned value alone cannot reveal a failure: a bad escape yields an empty string and a
    /// lone minus yields 0, both with the flag false.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("{'a':}", null)]
    [InlineData("{a:1}", null)]
    [InlineData("[1,-]", null)]
    [InlineData("TRUE", null)]
    [InlineData("+1", null)]
    [InlineData(@"'\u00'", null)]
    [InlineData(@"'a\uZZZZ'", "")]
    [InlineData("-", 0.0)]
    public void MalformedTextIsReportedAsSuch(string text, object? expected)
    {
        var success = true;

        Assert.Equal(expected, JsonDecode(text.Replace('\'', '"'), ref success));
        Assert.False(success);
    }

    [Theory]
    [InlineData(256, true)]
    [InlineData(257, false)]
    [InlineData(1_000_000, false)]
    public void NestingIsLimited(int depth, bool readable)
    {
        Assert.Equal(readable, JsonDecode(new string('[', depth) + new string(']', depth)) is not null);
        var objects = string.Concat(Enumerable.Repeat("{\"a\":", depth)) + 1 + new string('}', depth);
        Assert.Equal(readable, JsonDecode(objects) is not null);
    }

    [Fact]
    public void EveryTruncationOfADocumentFails()
    {
        Assert.NotNull(JsonDecode(Document));
        // The range stops one short of the full length, so the whole document, checked just
        // before, is left out.
        Assert.All(Enumerable.Range(0, Document.Length), length => Assert.Null(JsonDecode(Document[..length])));
    }

    [Fact]
    public void RandomTextNeverRaisesAndWhatIsReadCanBeWritten() =>
        Gen.String[Gen.Char["{}[]\",:\\u019-+.eEtrufalsn \n\ud800"], 0, 40]
            .Sample(text => JsonEncode(JsonDecode(text)) is not null, iter: 20_000, threads: 1);

    [Fact]
    public void AnyStringSurvivesTheRoundTrip() => Gen.String.Sample(text => text.Equals(JsonDecode(JsonEncode(text))));

    [Fact]
    public void EnumerationsAreWrittenByNameAndForeignTypesNotAtAll()
    {
        // 42 names no day, so it is written as a number.
        Assert.Equal("[\"Monday\",\n42,\n7]", JsonEncode(new List<object> { DayOfWeek.Monday, (DayOfWeek)42, 7L }));
        Assert.Null(JsonEncode(new List<object> { new Dictionary<string, string>() }));
    }
}
