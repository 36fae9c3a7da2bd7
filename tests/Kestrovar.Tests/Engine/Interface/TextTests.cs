/*
 * Draws texts and checks the runs that reach the draw list, since a run carries the final words,
 * colour, size and place. A wrapped line or a change of colour begins a new run, so the number of
 * runs and their joined pieces show where a text was split. TopRight gives the far corner of a
 * run, which together with the run's origin shows the room it takes.
 */
namespace Kestrovar.Tests;

/// <summary>Wrapping, shrinking and colouring words.</summary>
public class TextTests : InterfaceFixture
{
    /// <summary>
    /// "Congratulations" shrinks to stay whole on one line, while the 24 Ws, with no space to break
    /// at, shrink and are still split into 3.
    /// </summary>
    [Theory]
    [InlineData("Play", 400, 110, 1, false)]
    [InlineData("Two\nlines", 400, 200, 2, false)]
    [InlineData("Throw shurikens at the food", 420, 200, 2, false)]
    [InlineData("Throw shurikens at the food", 420, 50, 1, true)]
    [InlineData("Congratulations", 300, 400, 1, true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", 300, 400, 3, true)]
    public void WrapsAndShrinksUntilAllOfItIsInItsBox(string value, float width, float height, int lines, bool shrinks)
    {
        var text = Panel(Page, "Text", width, height).Attach(new Text { Value = value, FontSize = 48 });

        var runs = Player.Draw().Texts.ToArray();

        Assert.Equal(lines, runs.Length);
        Assert.Equal(shrinks, text.FittedFontSize < 48);
        // Only letters are compared, because the space or line end at a break need not be drawn.
        Assert.Equal(value.Where(char.IsLetter), runs.SelectMany(run => run.Text.ToString()).Where(char.IsLetter));
        Assert.All(runs, run => Assert.True(text.Rect.Contains(run.ToWorld.Translation) && text.Rect.Contains(TopRight(run))));
    }

    [Theory]
    [InlineData(true, "Got <color=green>50 Gold</color>!", "Got |50 Gold|!")]
    [InlineData(true, "<color=#ff0000>a<color=green>b</color>c", "a|b|c")]
    [InlineData(true, "1 < 2 <color=nope>x</color>", "1 < 2 <color=nope>x</color>")]
    [InlineData(false, "<color=green>name</color>", "<color=green>name</color>")]
    public void ObeysOnlyWellFormedColourTags(bool markup, string value, string pieces)
    {
        Page.Child("Text").Attach(new Text { Value = value, Markup = markup });

        var runs = Player.Draw().Texts.ToArray();

        Assert.Equal(pieces, string.Join('|', runs.Select(run => run.Text)));
        // Neighbours must differ in colour, so "c" may not keep the green of "b" once the inner
        // tag is closed.
        Assert.All(runs.Zip(runs.Skip(1)), pair => Assert.NotEqual(pair.First.Color, pair.Second.Color));
    }

    [Fact]
    public void ANumberOnTheFieldIsCentredAndChangesWithoutAllocating()
    {
        var text = new Node("Hit points") { Position = new(2, 3) }.Attach(new Text());
        var list = new DrawList();
        int number = 0;

        Allocations.AssertNone(() =>
        {
            text.ShowNumber(++number);
            Player.Runtime.Draw(list);
        });

        Assert.Equal($"{number}", text.Value);
        // Without a rect the text is centred on its node, so the middle between the run's origin
        // and its far corner is the node's position.
        Near.Equal(new(2, 3), (list.Texts[0].ToWorld.Translation + TopRight(list.Texts[0])) / 2);
    }

    /// <summary>
    /// The font measures for size 1, so width and height are multiplied by the run's size before
    /// ToWorld places them.
    /// </summary>
    static Vector2 TopRight(TextRun run) =>
        Vector2.Transform(new Vector2(run.Font.Measure(run.Text.Span), run.Font.CapHeight) * run.Size, run.ToWorld);
}
