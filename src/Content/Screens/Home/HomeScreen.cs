namespace Brevant.Content;

/// <summary>The title above the hero and the buttons below it, with the level itself as the backdrop.</summary>
internal static class HomeScreen
{
    private const float ButtonRow = 64, ButtonHeight = 236, ShopButtonsApart = 458;

    /// <summary>Wide enough for the longest name of the free coins in large letters.</summary>
    private const float SideTileWidth = 310;

    public static MenuHome Build(SceneObject root)
    {
        var screen = root.Screen(ScreenOrder.Main);
        var logo = screen.Icon(Logo.Sprite).Named("Logo").Sized(980, 490).Top(190);
        Stars(logo);
        screen.LevelPlate();
        screen.CoinCounter();

        var play = screen.Button("Play", Tone.Green, Icons.Play, 112).Sized(580, ButtonHeight).Bottom(ButtonRow);
        var freeCoins = Tile(screen, "Free coins", Icons.Gift, Tone.Purple).Sized(SideTileWidth, 220).TopRight(44, 700);
        freeCoins.AdBadge();
        var customize = Tile(screen, "Skins", Icons.Skin, Tone.Blue).Bottom(ButtonRow, x: ShopButtonsApart);
        var customizeBesideChips = Tile(screen, "Skins", Icons.Skin, Tone.Blue).Sized(SideTileWidth, 220).TopLeft(44, 700);

        var home = root.Add(new MenuHome(ShopWindow.Build(root.AddChild("Shop")), customize, customizeBesideChips)
        {
            bPlay = play.Moving(Motions.Pulse),
            bSetting = screen.IconButton(Icons.Gear, Tone.Blue, 150).Named("Settings").TopLeft(40, 40),
            bOpenArmory = Tile(screen, "Armory", Icons.Upgrade, Tone.Orange).Bottom(ButtonRow, x: -ShopButtonsApart),
            bChip = Tile(screen, "Chips", Icons.Chip, Tone.Blue).Bottom(ButtonRow, x: ShopButtonsApart),
            bOpenMenuFreeCoins = freeCoins,
            bonusMenu = BonusOffer.Build(screen, ButtonRow),
            menuFreeCoins = FreeCoinsWindow.Build(root.AddChild(FreeCoinsWindow.Name)),
            ratePopup = RatePrompt.Template.Instantiate(root),
        });
        // A window that opens over the home screen, on a backdrop that takes every tap, has a title of its own where the logo
        // stands, and the two would jumble.
        var canvas = screen.FindInParents<UiCanvas>();
        logo.SeenWhile(() =>
            logo.World.Ui.HitTest(logo.Rect.ScreenArea.Center) is not { } over || over.FindInParents<UiCanvas>() == canvas);
        return home;
    }

    /// <summary>What the sample under test sees, and the control sample does not.</summary>
    private static void Stars(UiImage logo)
    {
        var stars = logo.Box("Stars").Fill();
        stars.Object.Add(new AbTest { abTestName = ShippedConfig.VariantSample });
        stars.Icon(Icons.Star, 120).Centered(420, 150).Moving(Motions.Sway);
        stars.Icon(Icons.Star, 84).Centered(-400, 150).Moving(Motions.Sway);
    }

    private static UiButton Tile(UiRect screen, string phrase, Sprite icon, Tone tone)
    {
        var tile = screen.Box(phrase).Sized(264, ButtonHeight).AsButton(tone);
        tile.Icon(icon).Fill(20, 20, 16, 84);
        tile.Label(phrase, 44).Sized(0, 56).Bottom(34).Wide(14);
        return tile;
    }
}
