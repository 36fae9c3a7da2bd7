/*
 * Types into two fields by clicks and keys and compares their values, carets and visible texts.
 * The constructor puts a single-line field 400 pixels up and a multi-line one in the middle, both
 * limited to 200. The limit counts UTF-16 units, while the keys move over and delete whole
 * characters.
 */
namespace Kestrovar.Tests;

/// <summary>Typing, the caret and the focus.</summary>
public class InputFieldTests : InterfaceFixture
{
    readonly InputField _line;
    readonly InputField _page;

    public InputFieldTests()
    {
        _line = Field("Line", y: 400, isMultiline: false);
        _page = Field("Page", y: 0, isMultiline: true);
    }

    /// <summary>
    /// In the third row the caret stands after "ab" of the second line; Up keeps that column, so X
    /// gives "abXc". In the fourth, \r\n becomes one line break and the tab a space, while the null
    /// and the surrogate pair are dropped.
    /// </summary>
    [Theory]
    [InlineData("abc|Left|Backspace|X", "aXc")]
    [InlineData("abc|Home|Backspace|Delete|End|Delete|Right|d", "bcd")]
    [InlineData("abc|Enter|abc|Left|Up|X|Down|End|Y", "abXc\nabcY")]
    [InlineData("a\r\nb\t\0c\ud83d\ude00", "a\nb c")]
    // A letter with its accent is one character to the keys.
    [InlineData("ae\u0301o|Left|Backspace|Left|Delete", "o")]
    [InlineData("e\u0301|Left|X|Right|Y", "Xe\u0301Y")]
    public void EditsAtTheCaret(string script, string expected)
    {
        Player.Click(_page);
        foreach (string step in script.Split('|'))
        {
            // Case counts here, and a step of digits would parse as a key too, so a script cannot
            // type one.
            if (Enum.TryParse(step, out Key key))
                Player.Hit(key);
            else
                Player.Type(step);
        }

        Assert.Equal(expected, _page.Value);
    }

    [Theory]
    [InlineData("x🍮y", "Left|Left|Backspace", "🍮y")]
    [InlineData("x🍮y", "Left|Backspace", "xy")]
    [InlineData("x🍮y", "Home|Right|Delete", "xy")]
    [InlineData("🇯🇵👍🏽", "Backspace|Home|Delete", "")]
    public void KeysMoveOverAndDeleteWholeCharacters(string value, string keys, string expected)
    {
        // The value is set directly, because typing drops such pairs. Focus leaves the caret at
        // the end, where the scripts begin.
        _line.Value = value;
        _line.Focus();
        foreach (string key in keys.Split('|'))
            Player.Hit(Enum.Parse<Key>(key));

        Assert.Equal(expected, _line.Value);
    }

    [Fact]
    public void AClickInsideACharacterPutsTheCaretAfterIt()
    {
        // Each half of a pair that the typeface lacks is as wide as a missing letter, so a click can land between them.
        _line.Value = "🍮🍮🍮🍮";
        Player.Step();
        // Index 5 splits the third pair, units 4 and 5, so the caret goes on to 6.
        Player.Click(_line.Text.Node.ToWorld(_line.Text.CaretPoint(5)));
        Player.Type("x");

        Assert.Equal("🍮🍮🍮x🍮", _line.Value);
    }

    [Fact]
    public void TheLimitTakesNoHalfCharacter()
    {
        Player.Click(_line);
        // 199 plus a letter and its accent would be 201, so both are refused; after Backspace, 198
        // + 2 just fits.
        Player.Type(new string('w', 199) + "e\u0301");
        Assert.Equal(new string('w', 199), _line.Value);

        Player.Hit(Key.Backspace);
        Player.Type("e\u0301");
        Assert.Equal(new string('w', 198) + "e\u0301", _line.Value);
    }

    [Fact]
    public void TheKeysGoWhereTheLastClickOrTabPutTheCaret()
    {
        _line.Value = "me";
        // The field reaches from -200 to 200, so this click lands before "me". A single line turns
        // the typed break into a space.
        Player.Click(At(-198, 400));
        Player.Type("<color=red>\n");
        Assert.Equal(["<color=red> me", "Type here"], Player.VisibleTexts());

        Player.Hit(Key.Tab);
        Player.Type("hello");
        Player.Click(At(0, -600));
        Player.Type("lost");
        Assert.Equal(["<color=red> me", "hello"], Player.VisibleTexts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongPasteIsCutAtTheLimitAndTheCaretStaysInView(bool isMultiline)
    {
        var field = isMultiline ? _page : _line;
        Player.Click(field);
        Player.Type(new string('w', 500));
        Assert.Equal(200, field.Value.Length);
        Assert.True(field.Text.Rect.Contains(Player.Find("Caret").Position));

        field.Value = "";
        Player.Step();
        // -200 is the left edge of the 400-wide text, where the caret of an empty field belongs.
        Assert.Equal(-200, Player.Find("Caret").LocalPosition.X);
        Assert.True(field.Text.Rect.Box.Contains(Player.Find("Caret").LocalPosition));
    }

    InputField Field(string name, float y, bool isMultiline)
    {
        var node = Panel(Page, name, 400, 160, 0, y);
        return node.Attach(new InputField
        {
            Text = Panel(node, "Text", 400, 160).Attach(new Text()),
            Placeholder = Panel(node, "Placeholder", 400, 160).Attach(new Text { Value = "Type here" }),
            IsMultiline = isMultiline,
            Limit = 200,
        });
    }
}
