namespace Brevant.Content;

/// <summary>Makes the control on its object look like a button: it sinks under a finger, and greys when it is disabled.</summary>
public sealed class ButtonLook(UiControl control, UiImage face, Tone tone, bool round) : Component
{
    private float _sunk;

    /// <summary>Worn in place of grey, and with nothing faded, by a button that is disabled once its job is done.</summary>
    public Tone? DoneTone { get; set; }

    protected override void OnCreate()
    {
        control.StateChanged.Listen(this, Show);
        Show();
    }

    private void Show()
    {
        face.Sprite = (control.IsInteractable ? tone : DoneTone ?? Tone.Grey).Button(round, control.IsPressed);
        var sunk = control.IsPressed ? Tone.Sink * (round ? face.Rect.Size.Y / face.Sprite.Area.Height : 1) : 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Find<UiRect>() is not { } content)
                continue;
            content.AnchoredPosition += new Vector2(0, _sunk - sunk);
            content.Opacity = control.IsInteractable || DoneTone is not null ? 1 : 0.75f;
        }
        _sunk = sunk;
    }
}
