namespace Brevant.Engine;

public enum KeyboardType { Text, Digits }

public enum TextPromptStatus { Open, Done, Cancelled, LostFocus }

/// <summary>
/// What a phone's on-screen keyboard is asked for. A real keyboard heeds only the type and the limit (0 for none).
/// </summary>
public sealed record TextRequest(
    string Text, KeyboardType Type, bool Autocorrects, bool IsMultiline, bool IsSecret, bool IsAlert,
    string Placeholder, int Limit);

/// <summary>
/// The desktop's stand-in for an on-screen keyboard: gathers what is typed until Enter. A click elsewhere cancels.
/// </summary>
public sealed class TextPrompt : Behaviour
{
    private readonly TextRequest _request;

    private TextPrompt(TextRequest request)
    {
        _request = request;
        Text = request.Text;
    }

    public string Text { get; private set; }
    public TextPromptStatus Status { get; private set; }

    public static TextPrompt Open(World world, TextRequest request)
    {
        var prompt = world.Scenes.Lasting.Add(nameof(TextPrompt)).Add(new TextPrompt(request));
        // The click that asked for the prompt must not be the one that cancels it.
        prompt.IsEnabled = false;
        prompt.After(0, () => prompt.IsEnabled = true);
        return prompt;
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        input.WantsText = true;
        foreach (var typed in input.TypedText.EnumerateRunes())
        {
            var isAllowed = _request.Type == KeyboardType.Text || typed.Value is >= '0' and <= '9';
            var hasRoom = _request.Limit == 0 || Text.Length + typed.Utf16SequenceLength <= _request.Limit;
            if (isAllowed && hasRoom)
                Text += typed;
        }
        if (input.WentDown(Key.Backspace))
            Text = Text.WithoutLastLetter();
        if (input.WentDown(Key.Enter))
            Close(TextPromptStatus.Done);
        foreach (var pointer in input.PointerEvents)
        {
            if (pointer.Phase == PointerPhase.Pressed)
                Close(TextPromptStatus.Cancelled);
        }
    }

    protected override void OnPause(bool paused) => Close(TextPromptStatus.LostFocus);

    private void Close(TextPromptStatus status)
    {
        if (Status == TextPromptStatus.Open)
            Status = status;
        Object.Destroy();
    }
}
