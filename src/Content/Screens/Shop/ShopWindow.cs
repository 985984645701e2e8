namespace Brevant.Content;

/// <summary>One window with two pages. Each page has its own close button and its own copy of the tabs.</summary>
internal static class ShopWindow
{
    private const float TabWidth = 530, TabHeight = 140, TabRow = 130;

    public static MenuShop Build(SceneObject root)
    {
        root.IsActive = false;
        var screen = root.Screen(ScreenOrder.Window);
        screen.Backdrop();
        screen.CoinCounter();
        var clearOfCoins = screen.Box("Clear of the coins");
        screen.AdaptToWidth(isWide => clearOfCoins.Fill(0, 0, isWide ? 0 : 150, -70));
        var window = clearOfCoins.Window("Workshop", 1180, 1780);

        var upgrades = window.Box("Upgrades").Fill();
        OpenTab(upgrades, "Armory", Icons.Upgrade, side: -1);
        ArmoryPage.Build(Body(upgrades));

        var skins = window.Box("Skins").Fill().Hidden();
        OpenTab(skins, "Skins", Icons.Skin, side: 1);

        return root.Add(new MenuShop(
            bBackUpgrades: upgrades.CloseButton(),
            bBackCustomize: skins.CloseButton(),
            bSwitchToUpgrades: Place(skins.Button("Armory", Tone.Navy, Icons.Upgrade, 60), side: -1),
            bSwitchToCustomize: Place(upgrades.Button("Skins", Tone.Navy, Icons.Skin, 60), side: 1),
            upgrades.Object,
            SkinsPage.Build(skins, Body(skins))));
    }

    private static UiRect Body(UiRect page) => page.Box("Body").Fill(44, 44, TabRow + TabHeight + 16, 64);

    private static void OpenTab(UiRect page, string phrase, Sprite icon, int side) =>
        Place(page.Stretched(Tone.Yellow.Button()), side).Label(phrase, 60).OnFace().Icon = icon;

    private static T Place<T>(T tab, int side) where T : Component =>
        tab.Sized(TabWidth, TabHeight).Top(TabRow, x: side * (TabWidth / 2 + 10));
}
