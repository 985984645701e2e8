/*
 * Drives the skin shop of a staged home menu by taps and ads, then checks the cards' states, the
 * saved choice and the material on the robot. Each test enters the shop through OpenSkins, which
 * returns the cards as one list, colors first and super skins from FirstSuper on. A test of what
 * is saved starts a second game with Restarted and has to open the shop again there, since the
 * cards it holds belong to the first game.
 */
using static Brevant.ButtonState;

namespace Brevant.Tests;

public class SkinTests
{
    private static readonly int FirstSuper = Skins.Colors.Count;

    [Fact]
    public void A_skin_won_by_an_ad_is_worn_when_the_shop_closes_and_after_a_restart()
    {
        using var game = MenuStage.AtHome();
        var cards = OpenSkins(game);
        var skin = Skins.Supers[0];

        // An ad broken off grants nothing, so the first card stays selected and the super card
        // locked.
        game.TapForAd(cards[FirstSuper].Get<UiButton>(), watch: false);
        Assert.Equal((Selected, Locked), (cards[0].CurrentState, cards[FirstSuper].CurrentState));
        game.TapForAd(cards[FirstSuper].Get<UiButton>());
        // The card is won by now, but the robot changes its look only when the shop closes.
        Assert.False(Wears(game, skin));
        game.TapButton("Close");
        Assert.True(Wears(game, skin));

        using var later = game.Restarted();
        Assert.True(Wears(later, skin));
        cards = OpenSkins(later);
        Assert.Equal((Unlocked, Selected), (cards[0].CurrentState, cards[FirstSuper].CurrentState));
    }

    [Fact]
    public void One_ad_opens_the_colors_for_good_and_a_color_once_worn_needs_no_other()
    {
        using var game = MenuStage.AtHome();
        var cards = OpenSkins(game);
        var colorLock = game.Home.Object.FindAllInChildren<UiButton>().Single(button => button.Object.Name == "Color lock");

        game.TapForAd(colorLock, watch: false);
        // An unfinished ad leaves the second color's button out of a tap's reach.
        Assert.False(game.Hands.CanReach(cards[1].Get<UiButton>()));
        game.TapForAd(colorLock);
        // This second ad wins color 1. The plain tap on color 0 then takes it off, so that the
        // plain tap after the restart proves it is still owned.
        game.TapForAd(cards[1].Get<UiButton>());
        game.Hands.Tap(cards[0].Get<UiButton>());

        using var later = game.Restarted();
        later.Hands.Tap(OpenSkins(later)[1].Get<UiButton>());
        Assert.Equal(Skins.Colors[1].Id, later.Data.GetEquippedSkinId());
    }

    [Fact]
    public void Saved_lists_of_another_length_or_with_two_choices_leave_one_skin_selected()
    {
        using var game = MenuStage.AtHome();
        game.Data.SetColorSkinsState([1, 2]);
        // In the saved lists 0 is locked, 1 unlocked and 2 selected. The colors' list is too
        // short, so the third card counts as locked. The supers' list has two entries too many,
        // which are ignored. Of the two choices the super skin wins, and color 1 falls back to
        // unlocked.
        game.Data.SetSuperSkinsState([0, 2, 1, 0, 2, 2]);

        var states = OpenSkins(game).ConvertAll(card => card.CurrentState);

        Assert.Equal([Unlocked, Unlocked, Locked], states[..3]);
        Assert.Equal([Locked, Selected, Unlocked, Locked], states[FirstSuper..]);
    }

    [Fact]
    public void The_last_skin_can_be_scrolled_to_and_the_grid_starts_at_its_top_again()
    {
        using var game = MenuStage.AtHome();
        var last = OpenSkins(game)[^1].Get<UiButton>();
        var view = last.FindInParents<UiScrollView>()!;

        game.Hands.Scroll(view.Rect.ScreenArea.Center, notches: -10);
        Assert.True(view.Offset > 0 && last.Rect.ScreenArea.Y >= view.Rect.ScreenArea.Y);
        game.TapButton("Close");
        game.TapButton("Skins");

        Assert.Equal(0, view.Offset);
    }

    private static List<CustomizeButton> OpenSkins(TestGame game)
    {
        game.TapButton("Skins");
        return [.. game.Home.Object.FindAllInChildren<CustomizeButton>()];
    }

    /// <summary>
    /// Compares base maps, and one part whose first material matches is enough.
    /// </summary>
    private static bool Wears(TestGame game, SkinInfo skin) =>
        game.Robot.Object.FindAllInChildren<MeshRenderer>().Any(part => part.MaterialAt(0).BaseMap == skin.SkinMat.BaseMap);
}
