namespace Brevant.Content;

/// <summary>
/// The pieces that every screen is made of. Each call adds a child to a part of a screen, in the middle and at a
/// sensible size, and hands it back to be placed with <see cref="Placing"/>:
/// <code>
/// var window = root.Screen().Window("Settings", 1000, 1200);
/// var ok = window.Button("OK", Tone.Green).Bottom(70);
/// </code>
/// A <c>phrase</c> is translated; a <c>text</c> is shown as it is. This part holds canvases, panels and layout.
/// </summary>
public static partial class Kit
{
    /// <summary>The strip along the bottom of the screen that belongs to the ad banner.</summary>
    public const float BannerHeight = 150;

    /// <summary>What a screen can count on in any window. A taller window adds height, a wider one width.</summary>
    public static readonly Vector2 SafeSize = new(1248, 1750);

    private static readonly Vector2 EssentialSize = SafeSize + new Vector2(0, BannerHeight);

    extension(SceneObject root)
    {
        /// <summary>Makes the object a canvas that covers all of the screen, the banner's strip too.</summary>
        public UiCanvas Canvas(int sortOrder) => root.Add(new UiCanvas { SortOrder = sortOrder, EssentialSize = EssentialSize });

        /// <summary>Makes the object a canvas, and hands back the part of it above the banner.</summary>
        public UiRect Screen(int sortOrder = 0) => root.Canvas(sortOrder).AboveBanner();

        /// <summary>
        /// A <see cref="Screen"/> for a canvas whose scaling the SDK chooses, once, at launch. Whatever shape the window takes
        /// later, what is on it is never larger than on the other screens.
        /// </summary>
        public UiRect ShrinkingScreen(int sortOrder)
        {
            var canvas = root.Canvas(sortOrder).Rect;
            var frame = canvas.Box("Frame");
            canvas.Resized.Listen(canvas, Shrink);
            Shrink();
            return frame.AboveBanner();

            void Shrink()
            {
                var room = canvas.Area.Size / EssentialSize;
                var scale = Math.Clamp(MathF.Min(room.X, room.Y), 0.01f, 1);
                frame.Size = canvas.Area.Size / scale;
                frame.Object.LocalScale = new(scale);
            }
        }

        /// <summary>
        /// Makes the object a canvas in the world, of this size in the kit's units and this width in the world's.
        /// </summary>
        public UiCanvas WorldCanvas(CanvasSpace space, Vector2 size, float worldWidth, bool facesCamera = false)
        {
            root.LocalScale = new Vector3(worldWidth / size.X);
            return root.Add(new UiCanvas { Space = space, FacesCamera = facesCamera }).Sized(size.X, size.Y);
        }

        /// <summary>Makes the root of a template a part that others can be added to.</summary>
        public UiRect Part(float width, float height) => UiRect.Of(root).Sized(width, height);
    }

    extension(Component parent)
    {
        /// <summary>An empty rectangle that groups other parts.</summary>
        public UiRect Box(string name = "Box") => UiRect.Of(parent.Object.AddChild(name));

        private UiRect AboveBanner() => parent.Box("Screen").Fill(0, 0, 0, BannerHeight);

        /// <summary>Dims and blocks the whole screen. Listen to it to close a window on a tap beside it.</summary>
        public UiButton Backdrop(float alpha = 0.72f)
        {
            var backdrop = parent.Box("Backdrop").Fill(0, 0, 0, -BannerHeight).Object;
            backdrop.Add(new UiImage { Sprite = Surfaces.Solid, Color = Palette.Ink.WithAlpha(alpha) });
            return backdrop.Add(new UiButton());
        }

        /// <summary>Keep what is on it about 50 from its sides and 70 from its bottom.</summary>
        public UiImage Panel(float width, float height)
        {
            var panel = parent.Stretched(Surfaces.Panel).Named("Panel").Sized(width, height);
            panel.BlocksPointer = true;
            return panel;
        }

        /// <summary>A panel that pops in, under a ribbon that takes up its top 130.</summary>
        public UiImage Window(string phrase, float width, float height, Tone? tone = null)
        {
            var window = parent.Panel(width, height).Named(phrase);
            window.Object.Add(new PopIn());
            window.Ribbon(phrase, tone, MathF.Min(width - 240, 820)).Top(-76).BlocksPointer = true;
            return window;
        }

        private UiImage Ribbon(string phrase, Tone? tone, float width)
        {
            var ribbon = parent.Stretched((tone ?? Tone.Orange).Ribbon).Named("Ribbon").Sized(width, 192);
            ribbon.Label(phrase, 88).Fill(90, 90, 12, 58);
            return ribbon;
        }

        public UiImage Well(float width, float height) => parent.Stretched(Surfaces.Well).Named("Well").Sized(width, height);

        /// <summary>A dark, see-through rounded plate, for figures that lie over the level.</summary>
        public UiImage Pill(float width, float height) =>
            parent.Stretched(Surfaces.Rounded).Named("Pill").Tinted(Palette.Ink.WithAlpha(0.7f)).Sized(width, height);

        /// <summary>A sprite that fills its rectangle, whatever that does to its shape.</summary>
        public UiImage Stretched(Sprite sprite) => parent.Box("Image").Object.Add(new UiImage { Sprite = sprite });

        public UiImage Icon(Sprite? sprite, float size = 120) =>
            parent.Box("Icon").Sized(size).Object.Add(new UiImage { Sprite = sprite, KeepsAspect = true });

        /// <summary>Soft light behind something. It fades out well inside its square, so words may lie over its edges.</summary>
        public UiImage Glow(Sprite sprite, float size) => parent.Icon(sprite, size).Named("Glow");

        /// <summary>
        /// Hands back the filling, whose <see cref="UiImage.FillAmount"/> is the progress; it fills the parent.
        /// </summary>
        public UiImage Bar(Color color)
        {
            var track = parent.Stretched(Surfaces.Rounded).Named("Bar").Tinted(Palette.Ink).Fill();
            return track.Stretched(Surfaces.Gloss).Tinted(color.Shaded(1.1f)).Fill(8);
        }

        /// <summary>As wide as its children, which keep their sizes.</summary>
        public UiRow Row(float spacing = 30) => parent.Box("Row").Object.Add(new UiRow { Spacing = spacing, FitsContent = true });

        /// <summary>As tall as its children, which keep their sizes.</summary>
        public UiColumn Column(float spacing = 30) =>
            parent.Box("Column").Object.Add(new UiColumn { Spacing = spacing, FitsContent = true });

        /// <summary>
        /// Hangs from the top of its parent, as wide as that and as tall as its cells need: what a list scrolls.
        /// </summary>
        public UiGrid Grid(float cellWidth, float cellHeight, float spacing = 20) => parent.Box("Grid").Top().Wide().Object.Add(
            new UiGrid { CellSize = new(cellWidth, cellHeight), Spacing = new(spacing), Padding = new(16), FitsContent = true });
    }
}
