using Brevant.Velmora;

namespace Brevant.Content.Tests;

/// <summary>Opens every screen and window in turn, as a player would, and hands over each once it has settled.</summary>
internal static class ScreenWalk
{
    /// <summary>Where the damaged save of the walk lies: a usual folder, of a usual length.</summary>
    public const string LostSaveFolder = "/home/player/.local/share/ScrapHopper";

    /// <summary>The walk is made on a folder that cannot be written, after a lost save, so that every notice is up.</summary>
    public static void Walk(string language, Vector2 windowSize, Action<string, Component> inspect)
    {
        var storage = TestGame.SaveAtLevel(6);
        (storage.Trouble, storage.LostSaveFolder) = (SaveTrouble.CannotWrite, LostSaveFolder);
        using var game = new TestGame(storage, maps: [.. Enumerable.Range(1, 7).Select(i => TestMaps.Flat($"Map {i}"))]);
        game.World.Graphics.ScreenSize = windowSize;
        BVManager.instance.i18nManager.SetLanguage(language);
        CoinModule.AddCoins(65);
        var settings = BVManager.instance.settingManager.settingsWindow;

        Look("offer", game.Home);
        foreach (var pair in BonusModule.GetInactiveBonuses().Chunk(2))
        {
            game.Home.bonusMenu.CleanOldBonuses();
            var cards = pair.Select(game.Home.bonusMenu.AddBonusBtn).ToList();
            Look("offer", game.Home);
            // As a watched ad leaves them.
            cards.ForEach(card => card.UnlockBonus());
            Look("offer taken", game.Home);
        }
        Array.ForEach(BonusModule.GetActiveBonuses(), bonus => BonusModule.UnlockBonus(bonus.key, 0));
        game.Home.bonusMenu.Hide();
        Look("home", game.Home);
        var rate = game.Home.ratePopup;
        if (rate.Object.IsActive)
        {
            Look("rate", rate);
            game.Hands.Tap(rate._bStars[^1].button);
            game.Run(3);
        }
        // At level 1, where a lost save starts the game afresh, no rate prompt would stand over it.
        UiCanvas Notice(string name) => game.Home.Object.Parent!.Children.Single(child => child.Name == name).Get<UiCanvas>();
        Look("save damaged", Notice("Save lost"));
        game.TapButton("OK");
        Look("progress not saved", Notice("Save trouble"));
        game.TapButton("Armory");
        Look("armory", game.Home.FindInChildren<MenuShop>()!);
        game.TapButton("Skins button");
        Look("skins", game.Home.FindInChildren<MenuShop>()!);
        game.TapButton("Close");
        game.TapButton("Free coins");
        Look("free coins", game.Home.menuFreeCoins);
        game.TapButton("Close");

        game.TapButton("Settings");
        Look("settings", settings);
        game.Hands.Tap(settings.bLang);
        Look("languages", settings);
        game.Hands.Tap(settings.langSelectors.Single(entry => entry.Lang == language).bLang);
        game.Run(0.4f);
        game.Hands.Tap(settings.bDataPrivacy);
        var consent = BVManager.instance.FindInChildren<ConsentScreen>()!;
        Look("consent", consent);
        game.Hands.Tap(consent.Decline);
        game.Run(0.4f);
        game.Hands.Tap(settings.bClose);

        game.Play();
        game.SpawnWreck(Enemies.Roller);
        game.Hud.btDismount.CallToAction(() => { });
        Look("hud", game.Hud);
        game.TapButton("Weapon");
        Look("weapons", game.Hud.weaponMenu);
        game.TapButton("Weapon");
        game.Game.Win();
        Look("win", game.Game.menuWin);
        game.Hands.Tap(game.Game.menuWin.bNext);
        Look("loading", LoadingScreen.Instance);
        game.WaitForHome();
        game.Play();
        game.Game.Lose();
        Look("lose", game.Game.menuLose);
        game.ReturnHome();

        game.StockChips();
        game.OpenChips();
        Look("chips", game.Game.menuChips);

        void Look(string name, Component screen)
        {
            game.Run(0.4f);
            inspect(name, screen);
        }
    }
}
