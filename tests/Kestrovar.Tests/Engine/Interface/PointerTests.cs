/*
 * Presses, drags and clicks on a canvas and checks which control hears it. A Listener on the
 * button adds a word for each event to one string, and a click on its caption child reaches it
 * too. A shield, a mask, opacity and a tab set then change what can be reached or switched.
 */
namespace Kestrovar.Tests;

/// <summary>Which control a touch reaches, and when it is a click.</summary>
public class PointerTests : InterfaceFixture
{
    readonly Listener _button;

    public PointerTests()
    {
        _button = Panel(Page, "Button", 300, 120).Attach(new Listener());
        _button.Node.Child("Caption").Attach(new Text { Value = "Play" });
    }

    [Fact]
    public void OnlyATouchThatIsLetGoOnTheControlClicks()
    {
        Player.Click("Play");
        Assert.Equal("down up click ", _button.Heard);

        _button.Heard = "";
        // The button ends 60 pixels above the middle, so 300 is well outside. Leaving it gives an
        // up without a click, and the drag that starts outside adds nothing.
        Player.Drag(At(0, 0), At(0, 300));
        Player.Drag(At(0, 300), At(0, 0));
        Assert.Equal("down up ", _button.Heard);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("hidden")]
    [InlineData("dispatcher")]
    public void AnInterruptedTouchEndsButIsNoClick(string interruption)
    {
        Player.Press(At(0, 0));
        // At most one of these two becomes false, so a single interruption acts in each row. The
        // release below must not add a second up.
        _button.Node.Active = interruption != "hidden";
        Dispatcher.Enabled = interruption != "dispatcher";
        if (interruption == "focus")
        {
            Player.LoseFocus();
            Player.RegainFocus();
        }
        Player.Release();

        Assert.Equal("down up ", _button.Heard);
    }

    [Fact]
    public void AShieldCoversWhatIsDrawnBeforeItButPlainPicturesDoNot()
    {
        var popup = NewCanvas("Popup", order: 1);
        var shield = popup.Child("Shield").Attach(Rect.Stretched()).Node.Attach(new Image { Color = Color.Clear });
        Assert.True(PointerDispatcher.IsOverInterface);

        // Even a clear image blocks once it takes presses, as its canvas has the higher order.
        // Order -1 puts it underneath, and the button can be pressed again.
        shield.TakesPresses = true;
        Assert.False(PointerDispatcher.IsOverInterface);
        Assert.Empty(Player.Pressables());
        Assert.Contains("Popup/Shield", Assert.Throws<InvalidOperationException>(() => Player.Click("Play")).Message);

        popup.Require<Canvas>().Order = -1;
        Assert.Equal(_button.Node, Assert.Single(Player.Pressables()).Node);
    }

    [Fact]
    public void WhatIsClippedOrFadedOutIsNeitherSeenNorPressed()
    {
        var window = Panel(Page, "Window", 100, 100);
        window.Attach(new Mask());
        _button.Node.SetParent(window);
        // The window ends at 50 pixels: 40 is inside, while 60 is still on the 300-wide button but
        // clipped.
        Assert.Equal(_button.Node, PointerDispatcher.NodeAt(At(40, 0)));
        Assert.Null(PointerDispatcher.NodeAt(At(60, 0)));
        Assert.Equal(["Play"], Player.VisibleTexts());

        window.Attach(new OpacityGroup { Opacity = 0 });
        Assert.Null(PointerDispatcher.NodeAt(At(40, 0)));
        Assert.Empty(Player.VisibleTexts());
    }

    [Fact]
    public void ClicksKeepExactlyOneTabOnAndPassALockedOneBy()
    {
        var set = new TabSet();
        var tabs = Enumerable.Range(0, 3)
            .Select(i => Panel(Page, "Tab", 100, 100, i * 100, 500).Attach(new Toggle { Tabs = set })).ToList();
        tabs[2].Enabled = false;

        // The second click on tab 1 does not turn it off, and the one on the locked tab 2 leaves
        // the choice alone.
        foreach (int i in new[] { 0, 1, 1, 2 })
            Player.Click(tabs[i].Node.Position);

        Assert.Equal([false, true, false], tabs.Select(tab => tab.IsOn));
    }

    sealed class Listener : Component, IPointerDown, IPointerUp, IPointerClick
    {
        public string Heard { get; set; } = "";

        public void OnPointerDown(PointerEvent pointer) => Heard += "down ";

        public void OnPointerUp(PointerEvent pointer) => Heard += "up ";

        public void OnPointerClick(PointerEvent pointer) => Heard += "click ";
    }
}
