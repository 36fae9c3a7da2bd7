using System.Globalization;

namespace Kestrovar.Engine;

/// <summary>A box to type in. It takes its <see cref="Text"/> over, and scrolls it to keep the caret in view.</summary>
public sealed class InputField : Component, IPointerDown
{
    const float CaretWidth = 3;
    const float BlinkSeconds = 1;

    Image _caretImage = null!;
    int _caret;
    float _caretMovedAt;

    /// <summary>Shows what was typed; its rectangle is the room there is for it.</summary>
    public required Text Text { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; init; }

    public Image? Background { get; init; }
    public bool IsMultiline { get; init; }

    /// <summary>The most units of text that the player can put in. A character that would not fit whole is left out.</summary>
    public int Limit { get; init; } = int.MaxValue;

    public bool HasFocus => Typing.Focused == this;

    public string Value
    {
        get => Text.Value;
        set => Edit(value, value.Length);
    }

    static TypingFocus Typing => Runtime.Current.Pointer.Typing;

    public void Focus()
    {
        if (!IsLive)
            return;

        Typing.Focused = this;
        MoveCaret(Value.Length);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Typing.Focused = this;
        MoveCaret(Text.CaretIndex(Text.Node.ToLocal(pointer.WorldPosition)));
    }

    internal void Take(Keystroke stroke)
    {
        var point = Text.CaretPoint(_caret);
        var line = new Vector2(0, Text.LineSpacing * Text.FontSize);
        switch (stroke.Key)
        {
            case Key.None: Insert(stroke.Text ?? ""); break;
            case Key.Enter when IsMultiline: Insert("\n"); break;
            case Key.Enter: Typing.FocusNext(); break;
            case Key.Backspace when _caret > 0: Remove(Before(_caret), _caret); break;
            case Key.Delete when _caret < Value.Length: Remove(_caret, After(_caret)); break;
            case Key.Left: MoveCaret(Before(_caret)); break;
            case Key.Right: MoveCaret(After(_caret)); break;
            case Key.Up: MoveCaret(Text.CaretIndex(point + line)); break;
            case Key.Down: MoveCaret(Text.CaretIndex(point - line)); break;
            case Key.Home: MoveCaret(Text.CaretIndex(point with { X = float.NegativeInfinity })); break;
            case Key.End: MoveCaret(Text.CaretIndex(point with { X = float.PositiveInfinity })); break;
        }
    }

    protected override void Activated() => Typing.Fields.Add(this);

    protected override void Deactivated()
    {
        Typing.Fields.Remove(this);
        if (HasFocus)
            Typing.Focused = null;
    }

    protected override void Frame()
    {
        _caretImage.Color = Text.Color;
        _caretImage.Node.Active = HasFocus && (Time.Real - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
        KeepCaretInView();
    }

    private protected override void Attached()
    {
        Text.Markup = Text.ShrinksToFit = false;
        Text.Wraps = IsMultiline;
        Text.Alignment = IsMultiline ? Align.TopLeft : Align.Left;
        Text.Node.Attach(new Mask());

        var caret = Text.Node.Child("Caret");
        caret.Active = false;
        caret.Attach(new Rect { Pivot = Align.Left, Size = new(CaretWidth, Text.FontSize * 1.1f) });
        _caretImage = caret.Attach(new Image());
        Edit(Value, Value.Length);
    }

    void Insert(string typed)
    {
        // Pasted text may hold anything; what the typeface cannot show is left out.
        var characters = typed.ReplaceLineEndings(IsMultiline ? "\n" : " ").Replace('\t', ' ')
            .Where(character => character == '\n' || (!char.IsControl(character) && Text.Font.Has(character)));
        string shown = string.Concat(characters);
        // Whole characters only, up to the limit.
        int room = Limit - Value.Length, accepted = 0;
        while (accepted < shown.Length)
        {
            int next = accepted + StringInfo.GetNextTextElementLength(shown, accepted);
            if (next > room)
                break;
            accepted = next;
        }
        Edit(Value.Insert(_caret, shown[..accepted]), _caret + accepted);
    }

    void Remove(int start, int end) => Edit(Value.Remove(start, end - start), start);

    void Edit(string value, int caret)
    {
        Text.Value = value;
        Placeholder?.Node.Active = value.Length == 0;
        MoveCaret(caret);
    }

    /// <remarks>Never inside a character: a caret there would split it with the next key.</remarks>
    void MoveCaret(int index)
    {
        _caret = After(Math.Clamp(index, 0, Value.Length) - 1);
        _caretMovedAt = Time.Real;
    }

    // What the player sees as one character may be several units of the text: a letter and its accents, an emoji.

    /// <summary>The end of the character that holds the unit at an index; 0 for the index before the first.</summary>
    int After(int index)
    {
        int end = 0;
        while (end <= index && end < Value.Length)
            end += StringInfo.GetNextTextElementLength(Value, end);
        return end;
    }

    /// <summary>The start of the character that ends at an index, or holds the unit before it.</summary>
    int Before(int index)
    {
        int start = 0;
        for (int end = 0; end < index; end += StringInfo.GetNextTextElementLength(Value, end))
            start = end;
        return start;
    }

    void KeepCaretInView()
    {
        var box = Text.Rect.Box;
        var halfLine = new Vector2(0, Text.LineSpacing * Text.FontSize / 2);
        var (low, high) = (box.Min + halfLine, box.Max - halfLine - new Vector2(CaretWidth, 0));
        var caret = Text.CaretPoint(_caret) - Text.Scroll;
        var end = Text.CaretPoint(Value.Length) - Text.Scroll;

        // Never further than it takes to show the end, so that deleting brings the beginning back.
        var scroll = Vector2.Min(Vector2.Max(Text.Scroll, low - caret), high - caret);
        Text.Scroll = IsMultiline
            ? new(0, MathF.Max(0, MathF.Min(scroll.Y, low.Y - end.Y)))
            : new(MathF.Min(0, MathF.Max(scroll.X, high.X - end.X)), 0);
        _caretImage.Node.LocalPosition = caret + Text.Scroll;
    }
}
