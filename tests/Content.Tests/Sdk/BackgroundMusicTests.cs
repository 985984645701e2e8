/*
 * Checks that the music switch revives the theme after a start without music or an ad that ran
 * while music was off.
 */
namespace Brevant.Content.Tests;

public class BackgroundMusicTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Music_is_heard_again_when_it_is_switched_on_after_a_silent_start_or_a_silent_ad(bool startsWithMusic)
    {
        using var app = new SdkWorld();
        var (sound, window) = (app.Sdk.soundManager, app.Sdk.settingManager.settingsWindow);
        window.bSoundMusic.IsOn = startsWithMusic;
        app.Add().Add(new BackgroundMusic("Theme"));
        app.Run(0.5f);
        Assert.Equal(startsWithMusic, sound.GetMusicAudiosource() is { IsPlaying: true });
        window.bSoundMusic.IsOn = false;
        // The ad opens and closes while music is off, so its end has nothing to resume; the later
        // tap alone must start the sound.
        app.Sdk.adsManager.ShowRewarded(_ => { });
        app.Network.Showing!.Close();
        window.Show();
        app.Run(0.5f);

        app.Hands.Tap(window.bSoundMusic);
        app.Run(0.5f);

        Assert.True(sound.GetMusicAudiosource() is { IsPlaying: true, Volume: > 0 });
    }
}
