/*
 * Describes the first scene as a callback that adds services, pool, game flow, cameras, screens,
 * equipment and player in turn. Later steps use objects made by earlier ones: the game takes the
 * menus and the chip manager takes a control of the home screen, so the screens must be built
 * before both. The map list given to For goes to the scene loader and to the game alike, which
 * keeps the two on the same order of levels.
 */
namespace Brevant.Content;

/// <summary>
/// The scene that stays for the whole run. Its objects are created in this order, so each follows those that it uses.
/// </summary>
internal static class FirstScene
{
    public static SceneAsset For(SceneLoader.SceneAddre[] maps) => new("First scene", scene =>
    {
        var services = scene.Add("Services");
        services.Add(new DataManager());
        services.Add(new ManagerQualitySetting());
        services.Add(new ResourcesManager
        {
            ColorSkinInfos = Skins.Colors,
            SuperSkinInfos = Skins.Supers,
            pChip = RewardVisuals.Chip,
            pBody = RewardVisuals.Body,
        });
        services.Add(new TimeController());
        services.Add(new CoinModule());
        services.Add(new CurrencySystem { coinTemplate = Coins.Pickup, coinSpread = Coins.Spread });
        services.Add(new BackgroundMusic("Theme"));
        scene.Add("Pool").Add(new GamePool([.. Projectiles.Pools()]));

        var flow = scene.Add("Game");
        flow.Add(new BonusModule(PowerUps.All));
        CameraRig.Build(scene.Add("Cameras"));
        var screens = GameScreens.Build(scene);
        // The initializer runs before the outer Add, so the scene loader is already on this object
        // when the game joins it.
        flow.Add(new Game
        {
            menuHome = screens.Home,
            menuGame = screens.Game,
            menuLose = screens.Lose,
            menuChips = screens.Chips,
            menuWin = screens.Win,
            sceneLoader = flow.Add(new SceneLoader(maps)),
            sceneOrder = maps,
        });

        scene.Add("Equipment").Add(ChipCatalog.Manager(screens.Home.bChip));

        var player = scene.Add("Player");
        // The chip stats are likewise added first, and the player gets that same instance. The
        // hero template is both handed over here and instantiated below as the player's child.
        player.Add(new Player { pfLittleRobot = Hero.Template, playerChipStats = player.Add(new PlayerChipStats()) });
        player.Add(new PlayerInput());
        Hero.Template.Instantiate(player);
    });
}
