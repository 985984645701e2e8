namespace Brevant.Content;

/// <summary>
/// Fits the skins page to the room that it has once its grids are laid out: the padlock and the unlock sign over the
/// pictures of the colours, where they hide no name, and the super skins as tall as their list when one line holds them.
/// </summary>
internal sealed class SkinsPageFit(UiGrid colors, UiRect cover, UiRect padlock, UiRect sign, UiGrid supers) : Behaviour
{
    /// <summary>What of a card lies above and below its picture, in the kit's units.</summary>
    public const float PictureTop = 14, PictureBottom = 76;

    private const float PadlockSize = 200, SignHeight = 170, Gap = 24;

    /// <summary>A super skin's card may grow this much taller than wide to fill its list, and no more.</summary>
    private const float TallestSuper = 1.3f;

    private readonly float _superRatio = supers.CellSize.Y / supers.CellSize.X;

    protected override void AfterFrame()
    {
        PlaceLock();
        FillSupers();
    }

    private void PlaceLock()
    {
        var cards = colors.Object.Children;
        if (cards.Count == 0 || !cover.Object.IsLive)
            return;
        var first = Band(cards[0]);
        var height = MathF.Min(first.Height, PadlockSize);
        padlock.Size = new(height);
        sign.Size = sign.Size with { Y = MathF.Min(first.Height, SignHeight) };
        if (cards.Count > colors.ConstraintCount)
        {
            // One line under the other: the padlock over the first, the sign over the second.
            padlock.Pin(new(0.5f), padlock.Size, new(0, first.Center.Y));
            sign.Pin(new(0.5f), sign.Size, new(0, Band(cards[colors.ConstraintCount]).Center.Y));
            return;
        }
        // Side by side over the one line, the two together in the middle.
        var width = padlock.Size.X + Gap + sign.Size.X;
        padlock.Pin(new(0.5f), padlock.Size, new((padlock.Size.X - width) / 2, first.Center.Y));
        sign.Pin(new(0.5f), sign.Size, new((width - sign.Size.X) / 2, first.Center.Y));
    }

    /// <summary>The band of the card's picture, above its name, from the middle of the cover.</summary>
    private Rect Band(SceneObject card)
    {
        var (area, scale) = (UiRect.Of(card).ScreenArea, card.WorldScale.Y);
        var low = cover.FromScreen(new(area.Center.X, area.Min.Y + PictureBottom * scale)) - cover.Area.Center;
        var high = cover.FromScreen(new(area.Center.X, area.Max.Y - PictureTop * scale)) - cover.Area.Center;
        return Rect.Spanning(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    private void FillSupers()
    {
        if (supers.Find<AdjustGridLayoutCellSize>() is not { } fit || supers.Object.Parent?.Find<UiRect>() is not { } view)
            return;
        var lines = MathF.Ceiling(supers.Object.Children.Count / (float)supers.ConstraintCount);
        var ratio = _superRatio;
        if (lines == 1 && supers.CellSize.X > 0)
        {
            var room = view.Area.Height - supers.Padding.Total.Y;
            ratio = Math.Clamp(room / supers.CellSize.X, _superRatio, TallestSuper);
        }
        if (MathF.Abs(ratio - fit.cellRatio) < 1e-3f)
            return;
        fit.cellRatio = ratio;
        fit.UpdateCellSize();
    }
}
