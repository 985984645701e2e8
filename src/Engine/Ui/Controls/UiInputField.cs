namespace Brevant.Engine;

/// <summary>One line of text, typed at its end from when it appears or is pressed until Enter or a press elsewhere.</summary>
public sealed class UiInputField : UiControl
{
    private const int MostLetters = 256;

    /// <summary>Shows the text; its colour is the text's.</summary>
    public required UiText Label { get; init; }

    /// <summary>Shows a dot for each letter.</summary>
    public bool IsMasked { get; init; }

    /// <summary>Setting another text raises <see cref="Changed"/>, as typing does.</summary>
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsAttached)
                ShowText();
            Changed.Raise(value);
        }
    } = "";

    public Color TextColor
    {
        get => Label.Color;
        set => Label.Color = value;
    }

    public Signal<string> Changed { get; } = new();

    public bool HasFocus => World.Ui.Focus == this;

    protected override void OnEnable()
    {
        World.Ui.Focus = this;
        ShowText();
    }

    protected override void OnFrame()
    {
        if (!HasFocus || !IsInteractable)
            return;
        World.Input.WantsText = true;
        if (World.Input.TypedText is { Length: > 0 } typed && Text.Length + typed.Length <= MostLetters)
            Text += string.Concat(typed.Where(static letter => !char.IsControl(letter)));
        if (World.Input.WentDown(Key.Backspace))
            Text = Text.WithoutLastLetter();
        if (World.Input.WentDown(Key.Enter))
            World.Ui.Focus = null;
    }

    internal override void OnFocusLost() => ShowText();

    private protected override void OnPress(Vector2 point) => ShowText();

    private void ShowText() => Label.Text = (IsMasked ? new string('•', Text.Length) : Text) + (HasFocus ? "|" : "");
}
