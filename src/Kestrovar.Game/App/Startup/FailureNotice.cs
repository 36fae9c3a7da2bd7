namespace Kestrovar.Entrances;

/// <summary>Stops the game, says what failed and where the log is, and quits when it is dismissed.</summary>
/// <remarks>It needs no picture, text table, service or scene, since any of those may be what failed.</remarks>
public sealed class FailureNotice : Component
{
    const int LongestReason = 160;

    FailureNotice() { }

    public static void Show(string title, Exception failure)
    {
        var reason = failure.Message.Length > LongestReason ? failure.Message[..LongestReason] + "..." : failure.Message;
        var root = Takeover.Begin(nameof(FailureNotice));
        root.Attach(new FailureNotice());
        root.Require<Image>().Color = Theme.Navy;

        var paper = slab(root, "Paper", y: 0, new(Theme.ScrollWidth, 860), Theme.Paper);
        write(paper, title, y: 320, new(740, 110), Theme.HeadingSize, Theme.Red);
        write(paper, $"{reason}\n\nThe log is {Host.LogFile}", y: 30, new(740, 440), Theme.BodySize, Theme.Ink);

        var quit = slab(paper, "QuitButton", y: -305, new(380, Theme.ButtonHeight), Theme.Green);
        write(quit, "Quit", y: 0, new(340, 100), Theme.LabelSize, Theme.Paper);
        quit.Attach(new Button()).Clicked += Host.Quit;
    }

    // The back key takes the notice down, and there is nothing to go back to.
    protected override void Destroyed() => Host.Quit();

    static Node slab(Node parent, string name, float y, Vector2 size, Color color)
    {
        var node = parent.Child(name, y: y);
        node.Attach(new Rect { Size = size });
        node.Attach(new Image { Color = color });
        return node;
    }

    static void write(Node parent, string words, float y, Vector2 size, float fontSize, Color color)
    {
        var node = parent.Child("Text", y: y);
        node.Attach(new Rect { Size = size });
        node.Attach(new Text { Markup = false, Value = words, FontSize = fontSize, Color = color });
    }
}
