/*
 * Covers effects and music from the calls on SoundManager to the state of the audio sources behind
 * them. Sound passes through three gates: the configuration, the player's switch and the volume.
 * Effects also rest between plays and keep one voice per key, while music has a single source that
 * can be paused, stopped and resumed. Each test gets a new world from the field below, and frames
 * are run by hand to let time pass.
 */
namespace Brevant.Velmora.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly BareSdkWorld _app = new();

    private SoundManager Sound => _app.Sdk.soundManager;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Each row closes one gate and leaves the other two open.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void Any_closed_gate_keeps_effects_and_music_silent_without_complaint(bool configured, bool switchedOn, float volume)
    {
        _app.Sdk.bvConfig.SoundEffect = _app.Sdk.bvConfig.SoundMusic = configured;
        Sound.EnableEffects(switchedOn);
        Sound.EnableMusic(switchedOn);
        Sound.SetEffectsVolume(volume);
        Sound.SetMusicVolume(volume);

        Sound.PlayMusic("Theme");

        Assert.Null(Sound.PlayEffect("Beep") ?? Sound.PlayEffect("Unknown") ?? Sound.GetMusicAudiosource());
        // AreEffectsEnabled also turns false at volume 0, while IsMusicEnabled follows its switch
        // alone. Neither reflects the configuration: the first row is silent, yet both are true.
        Assert.Equal((switchedOn && volume > 0, switchedOn), (Sound.AreEffectsEnabled(), Sound.IsMusicEnabled()));
    }

    [Fact]
    public void An_effect_rests_between_plays_and_has_one_voice_for_each_key()
    {
        Sound.SetEffectsVolume(0.5f);
        var voice = Sound.PlayEffect("Beep", volume: 0.6f, pitch: 1.2f)!;
        // The volume is the general one times the one asked for: 0.5 × 0.6 = 0.3.
        Assert.Equal((0.3f, 1.2f, true), (voice.Volume, voice.Pitch, voice.IsPlaying));

        _app.RunFrames();
        Assert.Null(Sound.PlayEffect("Beep"));
        // A null result is replaced by voice, so a key that got no sound fails the check instead
        // of passing as "not the same".
        Assert.NotSame(voice, Sound.PlayEffect("Beep", key: "left") ?? voice);
        _app.RunFrames();
        Assert.Same(voice, Sound.PlayEffect("Beep"));
    }

    [Fact]
    public void An_effect_in_space_dies_with_its_parent_and_plays_afresh_afterwards()
    {
        var robot = _app.Add("Robot", new(3, 0, 4));
        var placed = Sound.PlayEffect("Beep", 1, 1, robot, spacialMaxDistance: 25)!;
        Assert.Equal((robot.Position, 1, 25), (placed.Position, placed.SpatialBlend, placed.MaxDistance));

        robot.DestroyNow();

        // The placed voice was destroyed with the robot. The manager must make a new one under its
        // own object, without the spatial blend, and not reuse the dead one.
        var fresh = Sound.PlayEffect("Beep")!;
        Assert.Equal((Sound.Object, 0, true), (fresh.Object.Parent, fresh.SpatialBlend, fresh.IsPlaying));
    }

    [Fact]
    public void Only_a_loop_can_be_paused_and_unknown_names_are_reported()
    {
        var hum = Sound.PlayEffect("Hum", 1, 1, loop: true)!;
        Sound.PlayEffect("Beep");

        var errors = _app.ErrorsOf(() =>
        {
            // "Hum" pauses without a message and "Beep" is reported because it does not loop.
            // "Never played" adds no error, so the list below starts with "Beep" and goes straight
            // on to "Boop".
            Array.ForEach(["Hum", "Beep", "Never played"], Sound.PauseEffect);
            Sound.PlayEffect("Boop");
            Sound.StopEffect("Bap");
            Sound.PlayMusic("Polka");
        });

        Assert.False(hum.IsPlaying);
        Sound.UnPauseEffect("Hum");
        // Two seconds pass to show that the resumed loop goes on playing.
        _app.Run(2);
        Assert.True(hum.IsPlaying);
        Assert.Equal(["EFFECT NOT FOUND OR NOT LOOPING Beep", "EFFECT NOT FOUND Boop", "EFFECT NOT FOUND Bap",
            "MUSIC NOT FOUND Polka"],
            errors.Select(line => line["[SOUNDMANAGER] ".Length..]));
    }

    [Fact]
    public void Music_follows_its_volume_and_stays_paused_while_switched_off()
    {
        Sound.PlayMusic("Theme", 0.8f);
        var music = Sound.GetMusicAudiosource()!;
        Sound.SetMusicVolume(0.5f);
        _app.Run(2);
        // The change of volume reaches music that is already playing: 0.8 × 0.5 = 0.4.
        Assert.Equal((0.4f, true), (music.Volume, music.IsPlaying));

        Sound.ToggleMusic();
        // Unpausing has no effect while the switch is off; switching it back on resumes the music.
        // After StopMusic there is nothing to resume, so unpausing stays without effect.
        Sound.UnPauseMusic();
        Assert.False(music.IsPlaying);
        Sound.ToggleMusic();
        Assert.True(music.IsPlaying);
        Sound.StopMusic();
        Sound.UnPauseMusic();
        Assert.False(music.IsPlaying);
    }
}
