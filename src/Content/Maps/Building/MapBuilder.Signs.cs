namespace Brevant.Content;

// Signs lie in the floor, on the way itself: there they cannot be missed, and hide nothing.
public sealed partial class MapBuilder
{
    private const float CanvasUnit = 0.01f;

    private static readonly Vector2 SignSize = new(6.4f, 3);

    /// <summary>In the canvas's unit, a hundredth of a metre.</summary>
    private const float TitleSize = 110, LineSize = 60;

    /// <summary>The title reaches across the plate, short of its sides.</summary>
    private static readonly float TitleWidth = SignSize.X - 0.8f;

    /// <summary>
    /// The line wraps, in two rows at most, to a width short of the title's. Where a sign stands before a shuttle or a jump,
    /// the player waits there with the sign behind the robot, low in a tall window, and the line runs between the corner
    /// buttons.
    /// </summary>
    private const float LineWidth = 4.4f;

    private const int LineRows = 2;

    /// <summary>North of the plate's middle: the middle of the title, and the top of the line, which hangs from there.</summary>
    private const float TitleMiddle = 0.62f, LineTop = 0.24f;

    private readonly List<Bounds> _signs = [];

    /// <summary>A plate, 6.4 by 3, with a word or two in large letters and a short line under them.</summary>
    /// <remarks>Both are keys of <see cref="Phrases"/>.</remarks>
    /// <param name="keys">Named in the line's blank, as the player's keyboard prints them, one after the other.</param>
    public void Sign(Vector3 spot, string title, string line, Key[]? keys = null)
    {
        _signs.Add(new(spot, new Vector3(SignSize.X, 0, SignSize.Y) / 2));
        OnFloor(spot, plate => plate
            .Paint(_theme.Trim).Slab(Outline.Rounded(SignSize.X, SignSize.Y, 0.6f), 0.12f, bevel: 0.05f)
            .Paint(_theme.Hull).Decal(Outline.Rounded(SignSize.X - 0.36f, SignSize.Y - 0.36f, 0.44f), new(0, 0.07f, 0)));

        var sign = _root.AddChild("Sign", spot + Vector3.Up * 0.09f, Quaternion.Euler(Turn.AlongZ));
        sign.LocalScale = new(CanvasUnit);
        sign.Add(new UiCanvas { Space = CanvasSpace.InWorld });
        AddWords(sign, title, TitleSize, TitleWidth, rows: 1, TitleMiddle, Palette.HeroCyan).Object.Add(new I18nElement());
        var lineMiddle = LineTop - RoomHeight(LineSize, LineRows) * CanvasUnit / 2;
        var words = AddWords(sign, line, LineSize, LineWidth, LineRows, lineMiddle, Color.White);
        (words.Wraps, words.Balanced, words.Alignment) = (true, true, new(0.5f, 1));
        if (keys is null)
            words.Object.Add(new I18nElement());
        else
            words.Object.Add(new Caption(words, () => Words.Of(line, KeyLegends.Of(keys))));
    }

    /// <summary>Words in a room of so many rows of their size, its middle this far north of the plate's.</summary>
    /// <param name="width">In metres, as is the middle.</param>
    private static UiText AddWords(SceneObject sign, string text, float size, float width, int rows, float middle, Color color)
    {
        var words = sign.AddChild("Words");
        UiRect.Of(words).Pin(new(0.5f), new(width / CanvasUnit, RoomHeight(size, rows)), new(0, middle / CanvasUnit));
        return words.Add(new UiText
        {
            Text = text,
            Font = GameFont.Bold,
            FontSize = size,
            Color = color,
            OutlineColor = Palette.Ink,
        });
    }

    private static float RoomHeight(float size, int rows) => rows * GameFont.Bold.LineHeight * size;
}
