/*
 * Checks the text and drawing of small widgets on the fixture's canvas, either through the draw
 * commands the driver returns or through world boxes. Layout settles during a driver step, so the
 * geometry is read only after one.
 */
using Kestrovar.UI;

namespace Kestrovar.Tests;

/// <summary>Labels, picture slots, and captions with an icon.</summary>
public sealed class TextAndPictureTests : WidgetFixture
{
    [Fact]
    public void ALabelRefusesAnUnknownKeyAndKeepsItsWords()
    {
        var label = Page.Heading("yes").Node.Require<XLabel>();
        label.Value = "no";
        Assert.Throws<InvalidOperationException>(() => label.Value = "no_such_key");
        Assert.Equal(["No"], Player.VisibleTexts());
    }

    [Fact]
    public void AnEmptyPictureSlotDrawsNothing()
    {
        var slot = Page.PictureSlot(100, 100);
        slot.ImagePath = "Ui/coin";
        // Removing the sprite still leaves something to draw; it takes an empty path to leave the
        // slot without commands.
        slot.SetSprite(null);
        Assert.False(Player.Draw().Commands.IsEmpty);
        slot.ImagePath = "";
        Assert.True(Player.Draw().Commands.IsEmpty);
    }

    [Theory]
    [InlineData("5")]
    [InlineData("A caption that is far too long for its button")]
    public void AnIconAndItsCaptionStayCentredInsideTheirButton(string caption)
    {
        var button = Page.Button("Buy", Theme.Purchase, icon: "Ui/coin");
        button.Text = caption;
        Player.Step();
        var (icon, words) = (button.Icon!.Rect.WorldBox, button.Caption!.Graphic.Rect.WorldBox);
        // Centring means mirrored outer edges: an icon starting at -40 needs a caption ending at
        // 40.
        Assert.Equal(-icon.Min.X, words.Max.X, 0.01f);
        Assert.InRange(words.Min.X, icon.Max.X, words.Max.X);
        Assert.True(button.Image!.Rect.WorldBox.Contains(words.Max));

        // Without the icon, the caption alone must return to the middle.
        button.Icon.Hidden();
        Player.Step();
        Assert.Equal(0, button.Caption.Node.Position.X, 0.01f);
    }
}
