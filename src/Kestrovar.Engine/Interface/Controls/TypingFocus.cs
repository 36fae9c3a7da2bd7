namespace Kestrovar.Engine;

/// <summary>Knows which input field the keys go to. Tab moves on to the next.</summary>
sealed class TypingFocus
{
    public List<InputField> Fields { get; } = [];
    public InputField? Focused { get; set; }

    public void DealKeystrokes()
    {
        for (int i = 0; i < Input.Keystrokes.Count && Fields.Count > 0; i++)
        {
            if (Input.Keystrokes[i].Key == Key.Tab)
                FocusNext();
            else
                Focused?.Take(Input.Keystrokes[i]);
        }
    }

    public void FocusNext() => Fields[(Focused is null ? 0 : Fields.IndexOf(Focused) + 1) % Fields.Count].Focus();
}
