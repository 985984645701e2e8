namespace Brevant.Content;

// Buttons. The face is on the button's own object, and its icon or its words are its first child.
public static partial class Kit
{
    extension(Component parent)
    {
        public UiButton Button(string phrase, Tone tone, Sprite? icon = null, float fontSize = 76)
        {
            var button = parent.TextButton(phrase, tone, icon, fontSize);
            button.Object.Children[0].Get<UiText>().Translated();
            return button;
        }

        /// <summary>A button whose words the game's code writes. With the coin for an icon, it is a price.</summary>
        public UiButton TextButton(string text, Tone tone, Sprite? icon = null, float fontSize = 76)
        {
            var button = parent.Box($"{text} button").Sized(520, 180).AsButton(tone);
            button.Text(text, fontSize).OnFace().Icon = icon;
            return button;
        }

        public UiButton IconButton(Sprite? icon, Tone tone, float size = 170) =>
            parent.Box("Icon button").Sized(size).AsButton(tone).Bearing(icon, share: 0.68f);

        public UiButton RoundButton(Sprite? icon, Tone tone, float size = 200) =>
            parent.Box("Round button").Sized(size).AsButton(tone, round: true).Bearing(icon, share: 0.6f);

        /// <summary>On the top right corner of a window.</summary>
        public UiButton CloseButton() => parent.RoundButton(Icons.Close, Tone.Red, 144).Named("Close").TopRight(-26, -40);
    }

    /// <summary>Makes the rectangle itself a blank button: a card to be filled, or the root of a template.</summary>
    public static UiButton AsButton(this UiRect rect, Tone tone, bool round = false) =>
        rect.Pressable(new UiButton(), tone, round);

    private static T Pressable<T>(this UiRect rect, T control, Tone tone, bool round = false) where T : UiControl
    {
        var face = rect.Object.Add(new UiImage { Sprite = tone.Button(round), KeepsAspect = round });
        rect.Object.Add(control);
        rect.Object.Add(new ButtonLook(control, face, tone, round));
        return control;
    }

    /// <summary>The icon keeps its share of the face when the button is given another size.</summary>
    private static T Bearing<T>(this T control, Sprite? icon, float share) where T : UiControl
    {
        var middle = new Vector2(0.5f, 0.55f);
        control.Icon(icon).Rect.Span(middle - new Vector2(share / 2), middle + new Vector2(share / 2));
        return control;
    }
}
