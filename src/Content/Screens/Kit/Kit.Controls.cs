/*
 * Builds the checkbox, toggle, slider, input field, dropdown and scrolling list out of the kit's
 * boxes and images. A control sits on the outermost object of its piece, so placing what is handed
 * back moves the whole, and its inner parts are wired to it through properties such as Graphic,
 * Handle and Label. Dropdown is put together from List, Scroller and ScrollingColumn, and makes
 * its lines from the Option template. List and Scroller depend on each other through the order of
 * the list's children.
 */
namespace Brevant.Content;

// The controls that hold a value.
public static partial class Kit
{
    private const float KnobSize = 104;
    private const float OptionHeight = 124;

    /// <summary>
    /// Shared by the dropdowns. Its width is 0 because the column that holds the lines stretches
    /// them across.
    /// </summary>
    private static readonly Template<UiButton> Option = new("Option", root =>
    {
        var option = root.Part(0, OptionHeight).AsButton(Tone.Navy);
        option.Text("", 56).Fill(32, 32, 8, 8 + Tone.Lip);
        return option;
    });

    extension(Component parent)
    {
        public UiToggle Checkbox()
        {
            // The tick keeps the default icon size of 120 on a field of 112, and is moved right
            // and up, so it reaches over the edge.
            var box = parent.Stretched(Surfaces.Field).Named("Checkbox").Sized(112);
            return box.Object.Add(new UiToggle { Graphic = box.Icon(Icons.Check).Centered(8, 6) });
        }

        /// <summary>A round button whose graphic strikes its icon out, so it wants a toggle that shows that while off.</summary>
        public T StrikeToggle<T>(T toggle, Sprite icon) where T : UiToggle
        {
            // The toggle has to be on its object before icons can be hung on it. Icon and strike
            // are both children of the button, so ButtonLook sinks them together.
            parent.Box("Toggle").Sized(160).Pressable(toggle, Tone.Blue, round: true).Bearing(icon, share: 0.6f);
            toggle.Graphic = toggle.Icon(Icons.Strike).Fill(12, 12, 4, 20);
            return toggle;
        }

        public UiSlider Slider(float maxValue = 1, bool wholeNumbers = false)
        {
            var box = parent.Box("Slider").Sized(600, 120);
            // Wide replaces the width of 0 and keeps the height. The groove is inset by 22 and the
            // track in it by 30 more, which makes 52, half a knob: the same as the knob's own
            // track, so the filling ends under the knob's middle.
            var groove = box.Stretched(Surfaces.Rounded).Tinted(Palette.Ink).Sized(0, 60).Wide(KnobSize / 2 - 30);
            var fill = groove.Box("Track").Fill(30, 30, 8, 8).Stretched(Surfaces.Gloss).Tinted(Tone.Green.Color.Shaded(1.1f));
            var knob = box.Box("Track").Fill(KnobSize / 2, KnobSize / 2, 0, 0).Icon(Surfaces.Knob, KnobSize);
            return box.Object.Add(new UiSlider
            {
                MaxValue = maxValue,
                WholeNumbers = wholeNumbers,
                Fill = fill.Fill(-22, 0, 0, 0).Rect,
                Handle = knob.Rect,
            });
        }

        public UiInputField InputField(bool masked = false)
        {
            var box = parent.Stretched(Surfaces.Field).Named("Input field").Sized(720, 140);
            var label = box.Text("").Inked().AlignedLeft().Fill(36, 36, 12, 8);
            box.Rect.ClipsChildren = true;
            return box.Object.Add(new UiInputField { Label = label, IsMasked = masked });
        }

        /// <summary>Its list opens downwards, 430 tall.</summary>
        public UiDropdown Dropdown()
        {
            var box = parent.Box("Dropdown").Sized(720, 150);
            // The right margin of 130 clears the arrow, which takes up 34 + 80 = 114.
            var label = box.Text("").Inked().AlignedLeft().OnFace(40, 130);
            box.Icon(Icons.Down, 80).Tinted(Tone.Blue.Color).Right(34, y: Tone.Lip / 2);
            // The margin is the list's height, negated, which puts its top at the dropdown's
            // bottom edge. Change both numbers together.
            var list = box.List(720, 430).Bottom(-430).Wide().Hidden();
            list.Floats = true;
            var items = list.Scroller().ScrollingColumn(spacing: 8);
            var dropdown = new UiDropdown { Label = label, List = list.Object, Items = items.Object, ItemTemplate = Option };
            return box.Pressable(dropdown, Tone.White);
        }

        /// <summary>A well with a scroll view and its bar in it. Fill it through <see cref="Scroller"/>.</summary>
        public UiRect List(float width, float height)
        {
            var well = parent.Well(width, height).Named("List");
            well.BlocksPointer = true;
            // Has to stay the well's first child, because Scroller looks for it there.
            var view = well.Box("View").Fill(10, 40, 8, 10).Object.Add(new UiScrollView());
            var bar = well.Box("Scrollbar").Object.Add(new UiScrollbar());
            // A strip 50 wide along the right edge. Groove and handle are inset by 12 and 20, so
            // they show 18 wide, just clear of the view, which ends 40 from the edge.
            bar.Rect.Span(Vector2.UnitX, Vector2.One, new(-50, 28), new(0, -28));
            bar.Stretched(Surfaces.Rounded).Tinted(Palette.Ink.WithAlpha(0.6f)).Fill(12, 20, 0, 0);
            bar.Handle = bar.Stretched(Surfaces.Rounded).Tinted(Tone.Blue.Color.Lighter(0.4f)).Fill(12, 20, 0, 0).Rect;
            view.Scrollbar = bar;
            return well.Rect;
        }

        /// <summary>The scroll view of a <see cref="List"/>.</summary>
        public UiScrollView Scroller() => parent.Object.Children[0].Get<UiScrollView>();
    }

    extension(UiScrollView view)
    {
        /// <summary>Adds a grid, and scrolls it unless the view already has content.</summary>
        public UiGrid ScrollingGrid(float cellWidth, float cellHeight, float spacing = 20) =>
            view.Scrolling(view.Grid(cellWidth, cellHeight, spacing));

        /// <summary>Adds a column of full-width lines, and scrolls it unless the view already has content.</summary>
        public UiColumn ScrollingColumn(float spacing = 16)
        {
            // Top comes before Wide, since pinning would undo the stretch. Hung from the top, the
            // column grows downwards.
            var column = view.Column(spacing).Top().Wide();
            (column.StretchesAcross, column.Padding) = (true, new(16));
            return view.Scrolling(column);
        }

        private T Scrolling<T>(T content) where T : UiElement
        {
            // Only the first content is scrolled; later ones are still added to the view and
            // handed back.
            view.Content ??= content.Rect;
            return content;
        }
    }
}
