/*
 * Makes the game's storage report trouble and checks what the player is told. One notice shows
 * while saving fails and goes once it works again; it must be translated, fit its plate, and lie
 * clear of the controls, the hero and the free coins window's contents. A separate window appears
 * at the start when a save was lost, and names the folder that keeps the old files. The tests find
 * both by object name under the parent of the home screen, so renaming either object breaks them.
 */
using Brevant.Velmora;

namespace Brevant.Content.Tests;

public class SaveTroubleNoticeTests
{
    /// <summary>
    /// These English sentences are also the keys given to GetString, so they must match the game's
    /// own wording to the letter.
    /// </summary>
    private const string CannotWrite = "Progress is not being saved: the game cannot write to its folder.";
    private const string HeldByAnother = "Progress is not being saved: another copy of the game is using its folder.";
    private const string CannotRead = "Progress is not being saved: the game is not allowed to read its folder.";

    [Theory]
    [InlineData("EN", 540, 960, SaveTrouble.CannotWrite, CannotWrite)]
    [InlineData("FR", 1600, 720, SaveTrouble.HeldByAnother, HeldByAnother)]
    [InlineData("DE", 400, 1000, SaveTrouble.CannotRead, CannotRead)]
    [InlineData("ES", 800, 800, SaveTrouble.HeldByAnother, HeldByAnother)]
    [InlineData("DE", 1280, 720, SaveTrouble.HeldByAnother, HeldByAnother)]
    public void While_progress_cannot_be_saved_a_notice_says_why_in_the_player_s_language_clear_of_every_control(
        string language, int width, int height, SaveTrouble trouble, string warning)
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        game.World.Graphics.ScreenSize = new(width, height);
        BVManager.instance.i18nManager.SetLanguage(language);
        var notice = game.Home.Object.Parent!.FindAllInChildren<UiRect>()
            .Single(static rect => rect.Object.Name == "Progress not saved");
        var words = notice.Object.FindAllInChildren<UiText>().Single();
        game.Run(0.4f);
        // The notice is in the tree from the start and is only transparent, so its opacity tells
        // whether it shows.
        Assert.Equal(0, notice.Opacity);

        game.Storage.Trouble = trouble;
        // Home has to come first, as starting play leaves it. The trouble is set once and must
        // still be told after the change of screen.
        foreach (var screen in new Component[] { game.Home, game.Hud })
        {
            if (screen == game.Hud)
            {
                game.Play();
                // The wreck and the call to dismount come before the controls are gathered, so
                // that the buttons of this moment are measured too.
                game.SpawnWreck(Enemies.Roller);
                game.Hud.btDismount.CallToAction(() => { });
            }
            game.Run(0.4f);

            Assert.Equal(1, notice.Opacity);
            // The expected words come from the same table in the chosen language, so this proves
            // which phrase is shown, not how well it is translated.
            Assert.Equal(BVManager.instance.i18nManager.GetString(warning), words.Text);
            Assert.False(words.Overflows);
            var controls = screen.Object.FindAllInChildren<UiButton>().Where(button => button.IsShown).ToList();
            Assert.NotEmpty(controls);
            Assert.Empty(
                from button in controls
                where button.Rect.ScreenArea.Overlap(notice.ScreenArea) is { Width: > 0, Height: > 0 }
                select button.Object.ToString());
        }

        // In play the hero is not hidden behind it, from its feet to the top of its head.
        foreach (var rise in new[] { -RobotScale.OriginHeight, 0, 1f })
        {
            // The loop ends in play, so the camera and the notice are read as they stand on the
            // last screen.
            var spot = BVBehaviour.CAM.bvCamera.ToScreen(game.Robot.Position + Vector3.Up * rise).AsVector2();
            Assert.False(notice.ScreenArea.Contains(spot), $"The hero at {spot} is under the notice at {notice.ScreenArea}.");
        }

        // Ending the failure is enough: the notice must go by itself within 0.1 s, without a
        // restart or a tap.
        game.Storage.IsFailing = false;
        game.Run(0.1f);
        Assert.Equal(0, notice.Opacity);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_notice_stands_over_the_free_coins_window_clear_of_what_is_on_it(
        int width, int height)
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        game.World.Graphics.ScreenSize = new(width, height);
        var notice = game.Home.Object.Parent!.FindAllInChildren<UiRect>()
            .Single(static rect => rect.Object.Name == "Progress not saved");
        // The bonus offer is put away first, so that it does not stand between the tap and the
        // Free coins button.
        game.Home.bonusMenu.Hide();
        game.Storage.Trouble = SaveTrouble.CannotWrite;

        game.TapButton("Free coins");
        game.Run(0.4f);

        var window = game.Home.menuFreeCoins;
        Assert.Equal(1, notice.Opacity);
        // The canvas with the higher sort order is drawn later, so the notice stays readable above
        // the open window.
        Assert.True(notice.FindInParents<UiCanvas>()!.SortOrder > window.FindInParents<UiCanvas>()!.SortOrder);
        Assert.Empty(
            from shown in window.Object.FindAllInChildren<UiElement>()
            where shown is UiButton { Object.Name: not "Backdrop" } or UiText { Text: not "" } && shown.IsShown
            where shown.Rect.ScreenArea.Overlap(notice.ScreenArea) is { Width: > 0, Height: > 0 }
            select shown.Object.ToString());

    }

    [Fact]
    public void A_save_lost_with_its_copy_is_told_once_in_the_player_s_language_with_the_folder_that_keeps_it()
    {
        const string folder = "/home/someone/.local/share/ScrapHopper";
        // The game with a sound save is the counterpart, where no window may appear. It is
        // disposed before the second one is built, so the two never run side by side.
        using (var whole = new TestGame(maps: [TestMaps.Flat()]))
            Assert.Null(LostSaveWindow(whole));

        using var game = new TestGame(new MemoryStorage { LostSaveFolder = folder }, maps: [TestMaps.Flat()]);
        BVManager.instance.i18nManager.SetLanguage("ES");
        game.Run(0.4f);

        var window = Assert.IsType<UiRect>(LostSaveWindow(game));
        var texts = window.Object.FindAllInChildren<UiText>().Select(text => text.Text).ToList();
        // The folder must be a text of its own, exactly as the storage gives it, apart from the
        // translated sentence.
        Assert.Contains(folder, texts);
        Assert.Contains(BVManager.instance.i18nManager.GetString(
            "Your saved progress was damaged and could not be read, so the game starts afresh. The old files are kept in:"),
            texts);
        game.TapButton("OK");
        game.Run(1);
        Assert.Null(LostSaveWindow(game));
        game.Play();
        // Play after the loss begins at level 1, as the message promises.
        Assert.Equal(1, game.Data.GetLevel());
    }

    /// <summary>
    /// Gives null when there is no such window, and throws if there are two, so telling the player
    /// twice fails the test.
    /// </summary>
    private static UiRect? LostSaveWindow(TestGame game) => game.Home.Object.Parent!.FindAllInChildren<UiRect>()
        .SingleOrDefault(static rect => rect.Object.Name == "Save damaged");
}
