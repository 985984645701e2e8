/*
 * Runs one looping track on a single source, which the first permitted PlayMusic creates and later
 * calls reuse. Until then pausing, resuming and stopping do nothing. The track's own volume is
 * multiplied by the saved one, and clips come from the resources manager that the effects part
 * creates.
 */
namespace Brevant.Velmora;

// The one music track.
public sealed partial class SoundManager
{
    private AudioSource? _audioSourceMusics;
    /// <summary>
    /// The volume that PlayMusic was asked for, kept so that a change of the saved volume can be
    /// applied again: 0.5 with a saved 0.4 gives 0.2.
    /// </summary>
    private float _targetMusicVolume;

    public bool CanMusic() => BVMANAGER.bvConfig.SoundMusic && IsMusicEnabled() && GetMusicVolume() > 0;

    public bool IsMusicEnabled() => Saved.GetSoundMusic();

    /// <summary>Only saves the switch; <see cref="ToggleMusic"/> also acts on a playing track.</summary>
    public void EnableMusic(bool enable) => Saved.SetSoundMusic(enable);

    public void ToggleMusic()
    {
        Saved.ToggleSoundMusic();
        CheckStartStopMusic();
    }

    public float GetMusicVolume() => Saved.GetSoundMusicVolume();

    /// <param name="volume">A negative value saves nothing and applies the saved volume.</param>
    public void SetMusicVolume(float volume = -1)
    {
        if (volume >= 0)
            Saved.SetSoundMusicVolume(volume);
        _audioSourceMusics?.Volume = _targetMusicVolume * GetMusicVolume();
    }

    public void PlayMusic(string musicName, float volume = 0.5f)
    {
        // A refused request is not remembered, so switching music on later does not start this
        // track.
        if (!CanMusic())
            return;
        _audioSourceMusics ??= CreateChild<AudioSource>("AudioSourceMusics");
        _audioSourceMusics.Loops = true;
        _targetMusicVolume = volume;
        if (GetMusicAudioClip(musicName) is not { } clip)
        {
            Log.Error("[SOUNDMANAGER] MUSIC NOT FOUND " + musicName);
            return;
        }
        _audioSourceMusics.Clip = clip;
        // Called without a volume, it saves nothing and only gives the source its product of the
        // two volumes.
        SetMusicVolume();
        _audioSourceMusics.Play();
    }

    public void PauseMusic() => _audioSourceMusics?.Pause();

    public void UnPauseMusic()
    {
        if (CanMusic())
            _audioSourceMusics?.Resume();
    }

    public void StopMusic()
    {
        _audioSourceMusics?.Stop();
        _audioSourceMusics?.Clip = null;
    }

    /// <summary>
    /// Goes by the saved switch alone, whereas UnPauseMusic also asks for the configuration and a
    /// volume above zero.
    /// </summary>
    public void CheckStartStopMusic()
    {
        if (IsMusicEnabled())
            _audioSourceMusics?.Resume();
        else
            PauseMusic();
    }

    /// <summary>Null until music has first played.</summary>
    public AudioSource? GetMusicAudiosource() => _audioSourceMusics;

    public AudioClip? GetMusicAudioClip(string soundName) => _rc.musics.GetValueOrDefault(soundName);
}
