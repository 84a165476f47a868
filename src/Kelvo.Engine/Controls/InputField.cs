using System.Text;

namespace Kelvo.Engine;

/// <summary>One line of text that the player types. A click gives it the keys; its hint shows while it is empty.</summary>
public sealed class InputField(Rect area, Label label, Node? hint = null) : Control(area)
{
    private const int BlinkFrames = 30;

    private bool caretShown;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    public string Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    public int MaxLength { get; init; } = 24;

    /// <summary>Shows dots in place of the text.</summary>
    public bool IsSecret { get; init; }

    /// <summary>The field that the Tab key goes on to.</summary>
    public InputField? Next { get; set; }

    internal void Take(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Text += rune.ToString();
        }
    }

    internal void Take(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (key == Key.Tab && Next is not null)
            Input.Focus = Next;
        else if (key == Key.Back)
            Input.Focus = null;
        else if (key == Key.Enter && CanAnswer)
            Submitted?.Invoke();
    }

    internal override void Press() => Input.Focus = this;

    protected override void OnFrame()
    {
        var shown = Input.Focus == this && Time.Frame / BlinkFrames % 2 == 0;
        if (shown == caretShown)
            return;

        caretShown = shown;
        Refresh();
    }

    private void Refresh()
    {
        label.Text = (IsSecret ? new string('•', Text.Length) : Text) + (caretShown ? "|" : " ");
        hint?.IsShown = Text == "";
    }
}
