namespace Brevant.Content;

/// <summary>One window with two pages. Each page has its own close button and its own copy of the tabs.</summary>
internal static class ShopWindow
{
    private const float TabWidth = 530, TabHeight = 140, TabRow = 130;
    private const float NarrowWidth = 1180, NarrowHeight = 1780, WideFrom = 2000, WideWidth = 2560, WideHeight = 1620;

    /// <summary>
    /// Above a narrow window, the coin counter's row; under any window, what it may take of the banner's strip; above it,
    /// its ribbon; and what the window keeps clear of the screen's edges and of the banner.
    /// </summary>
    private const float CoinsRow = 150, IntoBanner = 70, RibbonAbove = 116, Clear = 40, ClearOfBanner = 30;

    /// <summary>Keeps a wide window's close button, which stands out of its corner, clear of the coin counter.</summary>
    private const float BesideCoins = 520;

    public static MenuShop Build(SceneObject root)
    {
        root.IsActive = false;
        var screen = root.Screen(ScreenOrder.Window);
        screen.Backdrop();
        screen.CoinCounter();
        var clearOfCoins = screen.Box("Clear of the coins");
        var belowCoins = 0f;
        screen.AdaptToWidth(isWide => clearOfCoins.Fill(0, 0, belowCoins = isWide ? 0 : CoinsRow, -IntoBanner));
        var window = clearOfCoins.Window("Workshop", NarrowWidth, NarrowHeight);

        var upgrades = window.Box("Upgrades").Fill();
        OpenTab(upgrades, "Armory", Icons.Upgrade, side: -1);
        var arrangeArmory = ArmoryPage.Build(Body(upgrades));

        var skins = window.Box("Skins").Fill().Hidden();
        OpenTab(skins, "Skins", Icons.Skin, side: 1);
        var (skinsMenu, arrangeSkins) = SkinsPage.Build(skins, Body(skins));

        // A wide window gets a wide workshop, low enough to be shown whole, so that its words are as large as elsewhere. A low
        // one, wide or square, gets a lower workshop, in the middle unless that would put the ribbon or the bottom too near
        // an edge.
        screen.Resized.Listen(screen, Arrange);
        Arrange();

        return root.Add(new MenuShop(
            bBackUpgrades: upgrades.CloseButton(),
            bBackCustomize: skins.CloseButton(),
            bSwitchToUpgrades: Place(skins.Button("Armory", Tone.Navy, Icons.Upgrade, 60), side: -1),
            bSwitchToCustomize: Place(upgrades.Button("Skins", Tone.Navy, Icons.Skin, 60), side: 1),
            upgrades.Object,
            skinsMenu));

        void Arrange()
        {
            var width = Math.Clamp(screen.Area.Width - 2 * BesideCoins, NarrowWidth, WideWidth);
            var wide = width >= WideFrom;
            var room = clearOfCoins.Area.Height;
            var (top, bottom) = (RibbonAbove + Clear - belowCoins, IntoBanner + ClearOfBanner);
            var height = MathF.Min(wide ? WideHeight : NarrowHeight, room - top - bottom);
            var middle = (room - height) / 2;
            window.Sized(width, height).Centered(y: Math.Clamp(middle, bottom, room - height - top) - middle);
            arrangeArmory(wide);
            arrangeSkins(wide);
        }
    }

    private static UiRect Body(UiRect page) => page.Box("Body").Fill(36, 36, TabRow + TabHeight + 16, 64);

    private static void OpenTab(UiRect page, string phrase, Sprite icon, int side) =>
        Place(page.Stretched(Tone.Yellow.Button()), side).Label(phrase, 60).OnFace().Icon = icon;

    private static T Place<T>(T tab, int side) where T : Component =>
        tab.Sized(TabWidth, TabHeight).Top(TabRow, x: side * (TabWidth / 2 + 10));
}
