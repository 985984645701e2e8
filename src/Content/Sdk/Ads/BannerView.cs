/*
 * Follows the banner unit in two ways: it asks every frame whether the banner is shown, and it
 * turns the tips on the unit's own notifications. A tap on the plate only calls the unit's Click;
 * the page turns when the unit reports that click.
 */
using Brevant.LocalServices;

namespace Brevant.Content;

/// <summary>The house banner: one tip's headline, and another at each refresh or tap.</summary>
public sealed class BannerView : Behaviour
{
    private readonly HouseBanner _banner;

    private BannerView(HouseBanner banner) => _banner = banner;

    public required UiButton Plate { get; init; }

    internal static void Build(UiRect strip, HouseBanner banner)
    {
        var plate = strip.Pill(1000, Kit.BannerHeight - 36).Hidden();
        plate.Icon(Icons.Ad, 76).Right(30);
        var tips = Tip.Pages(plate, static (page, tip) =>
        {
            page.Icon(tip.Icon, 92).Left(26);
            page.Label(tip.Headline, 52).Fill(130, 130, 8, 8);
        });
        var view = strip.Object.Add(new BannerView(banner) { Plate = plate.Object.Add(new UiButton()) });
        view.Plate.Clicked.Listen(view, banner.Click);
        banner.Notifications.Clicked.Listen(view, tips.Turn);
        banner.Notifications.Loaded.Listen(view, () =>
        {
            // A load can arrive while the banner is hidden; the tip then stays, so that none is
            // passed over unseen.
            if (banner.IsShown)
                tips.Turn();
        });
    }

    /// <summary>
    /// This component sits on the strip and not on the plate, so switching the plate off leaves its
    /// own object active.
    /// </summary>
    protected override void OnFrame() => Plate.Object.IsActive = _banner.IsShown;
}
