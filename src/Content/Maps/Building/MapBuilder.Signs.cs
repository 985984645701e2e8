namespace Brevant.Content;

// Signs lie in the floor, on the way itself: there they cannot be missed, and hide nothing.
public sealed partial class MapBuilder
{
    private const float CanvasUnit = 0.01f;

    private static readonly Vector2 SignSize = new(6.4f, 3);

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
        AddWords(sign, title, size: 130, height: 48, Palette.HeroCyan).Object.Add(new I18nElement());
        var words = AddWords(sign, line, size: 74, height: -66, Color.White);
        if (keys is null)
            words.Object.Add(new I18nElement());
        else
            words.Object.Add(new Caption(words, () => Words.Of(line, KeyLegends.Of(keys))));
    }

    private static UiText AddWords(SceneObject sign, string text, float size, float height, Color color)
    {
        var words = sign.AddChild("Words");
        UiRect.Of(words).Pin(new(0.5f), new((SignSize.X - 0.8f) / CanvasUnit, size * 1.3f), new(0, height));
        return words.Add(new UiText { Text = text, Font = GameFont.Bold, FontSize = size, Color = color, OutlineColor = Palette.Ink });
    }
}
