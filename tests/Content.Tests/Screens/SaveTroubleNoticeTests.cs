using Brevant.Velmora;

namespace Brevant.Content.Tests;

public class SaveTroubleNoticeTests
{
    private const string Warning = "Progress is not being saved: the game cannot write to its folder.";

    [Theory]
    [InlineData("EN", 540, 960)]
    [InlineData("FR", 1600, 720)]
    [InlineData("DE", 400, 1000)]
    [InlineData("ES", 800, 800)]
    public void While_progress_cannot_be_saved_a_notice_says_so_in_the_player_s_language_clear_of_every_control(
        string language, int width, int height)
    {
        using var game = new TestGame(maps: [TestMaps.Flat()]);
        game.World.Graphics.ScreenSize = new(width, height);
        BVManager.instance.i18nManager.SetLanguage(language);
        var notice = game.Home.Object.Parent!.FindAllInChildren<UiRect>()
            .Single(static rect => rect.Object.Name == "Progress not saved");
        var words = notice.Object.FindAllInChildren<UiText>().Single();
        game.Run(0.4f);
        Assert.Equal(0, notice.Opacity);

        game.Storage.IsFailing = true;
        foreach (var screen in new Component[] { game.Home, game.Hud })
        {
            if (screen == game.Hud)
            {
                game.Play();
                game.SpawnWreck(Enemies.Roller);
                game.Hud.btDismount.CallToAction(() => { });
            }
            game.Run(0.4f);

            Assert.Equal(1, notice.Opacity);
            Assert.Equal(BVManager.instance.i18nManager.GetString(Warning), words.Text);
            Assert.False(words.Overflows);
            var controls = screen.Object.FindAllInChildren<UiButton>().Where(button => button.IsShown).ToList();
            Assert.NotEmpty(controls);
            Assert.Empty(
                from button in controls
                where button.Rect.ScreenArea.Overlap(notice.ScreenArea) is { Width: > 0, Height: > 0 }
                select button.Object.ToString());
        }

        game.Storage.IsFailing = false;
        game.Run(0.1f);
        Assert.Equal(0, notice.Opacity);
    }
}
