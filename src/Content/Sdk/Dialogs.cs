namespace Brevant.Content;

/// <summary>What the SDK's windows have in common.</summary>
internal static class Dialogs
{
    public const float Width = 1040;

    extension(Component parent)
    {
        /// <summary>A hidden layer that dims and blocks all below it, and the window on it.</summary>
        public (SceneObject Layer, UiImage Window) Dialog(string phrase, float height, Tone? tone = null)
        {
            var layer = parent.Box(phrase).Fill().Hidden();
            layer.Backdrop();
            return (layer.Object, layer.Window(phrase, Width, height, tone));
        }

        /// <summary>A window as tall as what is put in it, one piece under the other.</summary>
        public UiImage StackWindow(string phrase, Tone? tone = null)
        {
            var window = parent.Window(phrase, Width, height: 0, tone);
            window.Object.Children[0].Get<UiRect>().IgnoresLayout = true;
            var margins = new Padding(Left: 60, Right: 60, Top: 160, Bottom: 76);
            window.Object.Add(new UiColumn { Spacing = 28, Padding = margins, StretchesAcross = true, FitsContent = true });
            return window;
        }

        /// <summary>The close button of a <see cref="StackWindow"/>.</summary>
        public UiButton CornerCloseButton()
        {
            var close = parent.CloseButton();
            close.Rect.IgnoresLayout = true;
            return close;
        }

        /// <summary>Two buttons side by side, along the bottom of a window.</summary>
        public (UiButton No, UiButton Yes) Choice(string no = "Cancel", string yes = "OK") =>
            (parent.Button(no, Tone.Red, fontSize: 66).Sized(440, 170).BottomLeft(60, 76),
            parent.Button(yes, Tone.Green, fontSize: 66).Sized(440, 170).BottomRight(60, 76));
    }
}
