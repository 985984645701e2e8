/*
 * Builds the two windows of the rating popup, the question and the thanks, on one canvas, and
 * hands their pieces to BVRatePopup, which runs them. What is decided here is the look and the
 * popup's starting values.
 */
namespace Brevant.Content;

public static class RatePrompt
{
    /// <summary>
    /// The starting value below is derived from this number, while minValueForRedirect is written
    /// out; with 5 stars both are 4, so check the two together when changing it.
    /// </summary>
    private const int Stars = 5;

    /// <summary>Hidden until it is shown, and on a canvas of its own, so it can hang under any screen.</summary>
    public static Template<BVRatePopup> Template { get; } = new("Rate prompt", Build);

    private static BVRatePopup Build(SceneObject root)
    {
        // Switched off before anything is put on it, so that no part of the prompt is active while
        // it is being built.
        root.IsActive = false;
        var screen = root.Screen(SdkOrder.RatePrompt);
        screen.Backdrop();

        var asking = screen.Window("Having fun?", Dialogs.Width, 1060);
        asking.Icon(Mascot.Portrait, 460).Top(130);
        asking.Label("Tap a star to rate the game.", 60).Wrapped().Sized(900, 160).Top(590);
        var row = asking.Well(920, 220).Bottom(76).Row(spacing: 4);

        var thanking = screen.Window("Thank you!", Dialogs.Width, 900);
        thanking.Icon(Icons.Gear, 240).Top(170);
        thanking.Label("We will keep tightening the bolts.", 60).Wrapped().Sized(900, 180).Top(430);

        return root.Add(new BVRatePopup
        {
            _starsWindow = asking.Object,
            _bStars = [.. Enumerable.Range(0, Stars).Select(_ => Star(row))],
            _bStarClose = asking.CloseButton(),
            _improvementWindow = thanking.Object,
            _bImprovementSubmit = thanking.Button("OK", Tone.Green).Bottom(76),
            _iEmptyStar = Icons.EmptyStar,
            _iStar = Icons.Star,
            initialValue = Stars - 1,
            minValueForRedirect = 4,
            showOnce = true,
        });
    }

    /// <summary>
    /// The button is added to the star's own image, so the picture is also what takes the tap, and
    /// the popup receives the two as a pair.
    /// </summary>
    private static BVRatePopup.StarButton Star(UiRow row)
    {
        var image = row.Icon(Icons.EmptyStar, 172).Named("Star");
        return new(image, image.Object.Add(new UiButton()));
    }
}
