/*
 * Takes pictures of the user interface by driving real games through fixed routes of stops. Tour
 * combines each screen shape with each route, and Walk starts a new game for every such pair,
 * saved at the route's level. Within a walk, a stop acts on the game, lets it run for its settling
 * time and has the album take the picture. Stops therefore depend on the ones before them: moving
 * or removing one can leave a later stop tapping a button that is not there.
 */
using Brevant.Velmora;

namespace Brevant.Playtest;

/// <summary>Walks through the screens and windows. Each stop of a route goes on from where the last one left off.</summary>
internal static class ScreenTour
{
    /// <summary>
    /// Walk puts this in the game's configuration and the settings route types it, so the two must
    /// stay the same.
    /// </summary>
    private const string AccessCode = "open sesame";

    public static readonly (string Name, Vector2 Size)[] Shapes = [("portrait", new(540, 960)), ("landscape", new(1280, 720))];

    /// <summary>
    /// The first stop does nothing, and so pictures what the game shows by itself after launch.
    /// </summary>
    private static readonly Stop[] HomeAndShop =
    [
        new("offer", _ => { }),
        new("armory", game => game.TapButton("Armory")),
        new("skins", game => game.TapButton("Skins button")),
        new("home", game =>
        {
            game.TapButton("Close");
            game.TapForAd(game.Home.bonusMenu.bonusBtn[0].bActivate);
        }),
    ];

    /// <summary>
    /// The loading stop waits no time at all, or the loading screen could be gone before the
    /// picture. The next stop then has to wait for home before it can play again.
    /// </summary>
    private static readonly Stop[] Level =
    [
        new("hud", game => game.Play()),
        new("weapons", game => game.TapButton("Weapon")),
        new("hud take over", game =>
        {
            game.Hands.Tap(game.Hud.weaponMenu.WeaponButtons[0]);
            game.SpawnWreck(Enemies.Turret);
        }),
        new("hud hop out", game => game.Hands.Tap(game.Hud.btCallToAction.button)),
        new("win", game => game.Game.Win()),
        new("loading", game => game.Hands.Tap(game.Game.menuWin.bNext), Seconds: 0),
        new("lose", game =>
        {
            game.WaitForHome();
            game.Play();
            game.Robot.Kill();
        }),
    ];

    private static readonly Stop[] Ads =
    [
        new("free coins", game => game.TapButton("Free coins")),
        new("ad rewarded", game => game.Hands.Tap(game.Home.menuFreeCoins.bRwdCoin)),
        new("ad watched", game => game.RunUntil(() => Find<FullScreenAdView>().Collect.IsShown)),
        new("ad interstitial", game =>
        {
            // The rewarded ad from the stop before is still open and must be collected first. The
            // request for an interstitial is then repeated until it returns true.
            Tap(game, Find<FullScreenAdView>().Collect);
            game.RunUntil(() => BVManager.instance.adsManager.ShowInterstitial(ignoreDelay: true));
        }),
    ];

    private static readonly Stop[] Settings =
    [
        new("settings", game => game.TapButton("Settings")),
        new("languages", game => Tap(game, Options.bLang)),
        new("consent", game => Tap(game, CurrentLanguageEntry.bLang, Options.bDataPrivacy)),
        new("debug code", game =>
        {
            // Consent is declined to get back to the settings. The first tap on the version goes
            // straight to Hands, so that the half second Tap adds does not come between the two.
            Tap(game, Find<ConsentScreen>().Decline);
            game.Hands.Tap(Options.bVersion);
            Tap(game, Options.bVersion);
            game.Hands.Type(Tools.pwdInput, AccessCode);
        }),
        new("debug tools", game => Tap(game, Tools.bPwdOk)),
        new("debug value", game => Tap(game, Tools.cheatsContent.FindAllInChildren<UiButton>()[^1])),
        new("debug sample", game => Tap(game, Tools.bInputCancel, Tools.bChooseAB)),
        new("debug ads", game => Tap(game, Tools.bAbCancel, Tools.bMediationDebugger)),
    ];

    private static readonly Stop[] Rating =
    [
        new("rate", _ => { }),
        new("rate thanks", game => Tap(game, game.Home.ratePopup._bStars[1].button)),
    ];

    private static readonly Stop[] Chips =
    [
        new("chips slots", game =>
        {
            game.StockChips();
            game.OpenChips();
        }),
        new("chips inventory", game => game.TapAndSlide(game.Slot(0))),
    ];

    /// <summary>
    /// The level is the one saved before launch. Eight routes in two shapes make 16 games for a
    /// language.
    /// </summary>
    private static readonly (int Level, Stop[] Route)[] Routes =
    [
        (2, HomeAndShop), (2, Level), (1, Ads), (1, Settings), (6, Rating), (1, Chips),
        (1, [new("gear control", _ => SpareControls.Gear.Instantiate())]),
        (1, [new("radial layout", _ => SpareControls.Wheel.Instantiate())]),
    ];

    /// <summary>
    /// Looked up at each use rather than kept, because every walk has a game of its own.
    /// </summary>
    private static SettingsWindow Options => BVManager.instance.settingManager.settingsWindow;
    private static SettingsDebugWindow Tools => Options.debugWindow;

    /// <summary>
    /// Single throws unless exactly one entry has the current language.
    /// </summary>
    private static LangSelector CurrentLanguageEntry =>
        Options.langSelectors.Single(entry => entry.Lang == BVManager.instance.i18nManager.GetLanguage());

    public static void Screens(Album album) => Tour(album, LanguageCodes.English, prefix: "");

    /// <summary>The same pictures in each of the other languages.</summary>
    public static void Languages(Album album)
    {
        // English is left out because Screens covers it.
        foreach (var language in Language.All.Where(language => language.Code != LanguageCodes.English))
            Tour(album, language.Code, prefix: $"{language.Code} ");
    }

    private static void Tour(Album album, string language, string prefix)
    {
        foreach (var (shape, size) in Shapes)
        {
            foreach (var (level, route) in Routes)
            {
                Walk(album, $"{prefix}{shape}", level, route, game =>
                {
                    // Size and language are set before Walk runs its first second, so that the
                    // screens have time to follow before the first picture.
                    game.World.Graphics.ScreenSize = size;
                    BVManager.instance.i18nManager.SetLanguage(language);
                });
            }
        }
    }

    private static void Walk(Album album, string prefix, int level, Stop[] route, Action<TestGame> prepare)
    {
        using var game = new TestGame(TestGame.SaveAtLevel(level), configure: config => config.gameBvId = AccessCode);
        prepare(game);
        CoinModule.AddCoins(65);
        game.Run(1);
        foreach (var stop in route)
        {
            stop.Go(game);
            game.Run(stop.Seconds);
            album.Take(game, $"{prefix} {stop.Name}");
        }
    }

    /// <summary>
    /// The arguments are evaluated before the first tap, so a button that comes into being only
    /// through an earlier tap in the list needs a call of its own.
    /// </summary>
    private static void Tap(TestGame game, params UiButton[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Hands.Tap(button);
            game.Run(0.5f);
        }
    }

    private static T Find<T>() where T : class => World.Current.Scenes.FindFirst<T>()!;

    /// <param name="Seconds">For things to settle before the picture.</param>
    private sealed record Stop(string Name, Action<TestGame> Go, float Seconds = 1.5f);
}
