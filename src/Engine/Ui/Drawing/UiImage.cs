namespace Brevant.Engine;

/// <summary>A tinted sprite, or with none a plain box. A sprite with a border is stretched in nine slices.</summary>
public sealed class UiImage : UiGraphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite unstretched, as large as fits, in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Units to a pixel of the sprite's border. A rectangle too small for the border shrinks it further.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown, from the left. A plain sprite is cut off; a sliced one keeps both its ends.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public Tween TweenFill(float goal, float seconds) =>
        World.Tweens.Play(this, static it => it.FillAmount, static (it, v) => it.FillAmount = v, float.Lerp, goal, seconds);

    internal override void Draw(UiPainter painter)
    {
        var box = KeepsAspect && Sprite is not null ? Rect.Area.Fitting(Sprite.Area.Size) : Rect.Area;
        box = box with { Width = box.Width * FillAmount };
        if (Sprite is null)
            painter.Add(Texture.White, box, new(0, 0, 1, 1), Color);
        else if (Sprite.Border > 0)
            DrawSliced(painter, Sprite, box);
        else
            painter.Add(Sprite.Texture, box, Sprite.Uv with { Width = Sprite.Uv.Width * FillAmount }, Color);
    }

    private void DrawSliced(UiPainter painter, Sprite sprite, Rect box)
    {
        var border = new Vector2(MathF.Min(sprite.Border * BorderScale, MathF.Min(box.Width, box.Height) / 2));
        var uv = sprite.Uv;
        var uvBorder = uv.Size / sprite.Area.Size * sprite.Border;
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + border, box.Max - border, box.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvBorder, uv.Max - uvBorder, uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                painter.Add(sprite.Texture, Slice(cuts, column, row), Slice(uvCuts, column, row), Color);
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Engine.Rect.Spanning(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
