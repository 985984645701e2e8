namespace Brevant.Content;

/// <summary>
/// Puts each notch of an HP bar where its hit point ends. Where they would crowd out the filling, it shows only every
/// fifth, every tenth and so on, as a ruler does.
/// </summary>
internal sealed class NotchRuler(HPBar bar) : UiLayoutGroup
{
    private const float NotchWidth = 3.5f;
    private const float SmallestGap = 11;

    protected override void Arrange(IReadOnlyList<UiRect> members)
    {
        var stride = 1;
        for (var step = 0; stride < bar.TotalHP && stride * Rect.Area.Width / bar.TotalHP < SmallestGap; step++)
            stride *= step % 2 == 0 ? 5 : 2;

        for (var notch = 1; notch <= Object.Children.Count; notch++)
        {
            var mark = Object.Children[notch - 1];
            var share = notch / bar.TotalHP;
            mark.IsActive = notch % stride == 0;
            UiRect.Of(mark).Span(new(share, 0), new(share, 1), new(-NotchWidth / 2, 0), new(NotchWidth / 2, 0));
        }
    }
}
