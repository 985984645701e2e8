/*
 * Walks one game through its screens in several languages and window shapes, and inspects each as
 * the player would find it. The long tour goes from home through the shop, free coins, play, the
 * weapon chooser, winning, loading and losing; a shorter one covers the chips screen. Each stop
 * depends on the one before, so steps cannot be reordered freely. Inspect checks texts, buttons
 * and window ribbons, and leaves the texts to InspectTexts, which the chips tour calls directly.
 */
using Brevant.Velmora;

namespace Brevant.Content.Tests;

public class ScreenTourTests
{
    /// <summary>Below this size in the kit's units, words are hard to read in the default window.</summary>
    private const float SmallestLegible = 24;

    /// <summary>What a window's ribbon keeps clear of the screen's edges, in the kit's units.</summary>
    private const float RibbonMargin = 24;

    // A phrase that its table lacks logs an error as it is shown, and that fails the run.
    [Theory]
    [InlineData("EN", 540, 960)]
    [InlineData("FR", 1600, 720)]
    [InlineData("DE", 400, 1000)]
    [InlineData("ES", 800, 800)]
    public void On_every_screen_each_text_is_translated_and_fits_and_each_button_is_clear_of_edges_banner_and_others(
        string language, int width, int height)
    {
        using var game = new TestGame(TestGame.SaveAtLevel(2), maps: [TestMaps.Flat("First"), TestMaps.Flat("Second")]);
        game.World.Graphics.ScreenSize = new(width, height);
        BVManager.instance.i18nManager.SetLanguage(language);
        // A large sum makes the coin counter hold a long number, which has to fit as well.
        CoinModule.AddCoins(99_999);
        // Bonuses are shown two at a time until each inactive one has been seen. With an odd
        // number the last round has a single card: five make 2, 2 and 1.
        foreach (var pair in BonusModule.GetInactiveBonuses().Chunk(2))
        {
            // Without this, the cards of the last round would stay beside the new ones.
            game.Home.bonusMenu.CleanOldBonuses();
            Array.ForEach(pair, bonus => game.Home.bonusMenu.AddBonusBtn(bonus));
            Inspect(game, game.Home);
        }

        game.Home.bonusMenu.Hide();
        Inspect(game, game.Home);
        // Both buttons lead to the same MenuShop, which stays open between the two looks and is
        // closed once after them.
        foreach (var button in new[] { "Armory", "Skins button" })
        {
            game.TapButton(button);
            Inspect(game, game.Home.FindInChildren<MenuShop>()!);
        }
        game.TapButton("Close");
        game.TapButton("Free coins");
        Inspect(game, game.Home.menuFreeCoins);
        game.TapButton("Close");

        game.Play();
        game.SpawnWreck(Enemies.Roller);
        game.Hud.btDismount.CallToAction(() => { });
        Inspect(game, game.Hud);
        game.TapButton("Weapon");
        Inspect(game, game.Hud.weaponMenu);
        game.Game.Win();
        Inspect(game, game.Game.menuWin);
        game.Hands.Tap(game.Game.menuWin.bNext);
        // The loading screen passes by itself, so it is inspected right after the tap; the next
        // round can start only once home is back.
        Inspect(game, LoadingScreen.Instance);
        game.WaitForHome();
        game.Play();
        game.Game.Lose();
        Inspect(game, game.Game.menuLose);
    }

    [Theory]
    [InlineData("FR", 540, 960)]
    [InlineData("DE", 1600, 720)]
    [InlineData("ES", 400, 1000)]
    public void The_chips_screen_and_its_cards_speak_the_player_s_language(string language, int width, int height)
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        game.World.Graphics.ScreenSize = new(width, height);
        BVManager.instance.i18nManager.SetLanguage(language);
        // The chips are handed out before the screen opens, so that there are cards with words to
        // inspect.
        game.StockChips();
        game.OpenChips();
        InspectTexts(game, game.Chips);

        game.TapAndSlide(game.Chips.chipSlotContainer.bodySlot);
        InspectTexts(game, game.Chips);
    }

    private static void Inspect(TestGame game, Component screen)
    {
        // This goes first because it also runs the game for 0.4 s. The areas below are read only
        // after the screen has had that time to settle.
        InspectTexts(game, screen);
        var size = game.World.Graphics.ScreenSize;
        // The free area starts above the banner at the bottom. The banner's height is in kit
        // units, and the canvas scale turns it into pixels.
        var free = Rect.Spanning(new(0, Kit.BannerHeight * screen.FindInParents<UiCanvas>()!.Scale), size);
        var buttons = screen.Object.FindAllInChildren<UiButton>()
            .Where(button => button.Find<ButtonLook>() is not null && button.FindInParents<UiScrollView>() is null)
            .Select(button => (button.Object, Area: button.Rect.ScreenArea)).ToList();
        Assert.DoesNotContain(buttons, button => !free.Contains(button.Area.Min) || !free.Contains(button.Area.Max));
        // At a canvas scale of 0.5, the margin of 24 units is 12 pixels on each side.
        var margin = new Vector2(RibbonMargin * screen.FindInParents<UiCanvas>()!.Scale);
        var clear = Rect.Spanning(free.Min + margin, free.Max - margin);
        Assert.Empty(
            from ribbon in screen.Object.FindAllInChildren<UiImage>()
            where ribbon.Object.Name == "Ribbon" && ribbon.Rect.ScreenArea is var area && !(clear.Contains(area.Min) && clear.Contains(area.Max))
            select $"{ribbon.Object.Parent} at {ribbon.Rect.ScreenArea} in {size}");
        Assert.Empty(
            from one in buttons
            from other in buttons
            where one != other && one.Area.Overlap(other.Area) is { Width: > 0, Height: > 0 }
            select $"{one.Object} and {other.Object}");
    }

    private static void InspectTexts(TestGame game, Component screen)
    {
        game.Run(0.4f);
        var texts = screen.Object.FindAllInChildren<UiText>();
        Assert.NotEmpty(texts);
        Assert.Empty(
            from text in texts
            where text.Text == "" || text.Overflows || text.FittedSize < SmallestLegible
            select text.Text);
        Assert.Empty(HardCodedWords.Among(texts));
    }
}
