namespace Brevant.Content;

/// <summary>Keeps one track playing whenever the player allows music, also if it was switched off when the game began.</summary>
public sealed class BackgroundMusic(string track, float volume = 0.5f) : Behaviour
{
    private const float SecondsBetweenChecks = 0.2f;

    private float _nextCheck;
    private bool _wasAllowed;

    protected override void OnFrame()
    {
        // Real time, since the settings can be open while the game's own stands still.
        if (Clock.RealTime < _nextCheck)
            return;
        _nextCheck = Clock.RealTime + SecondsBetweenChecks;

        var sound = BVManager.instance.soundManager;
        var isAllowed = sound.CanMusic();
        if (isAllowed && !_wasAllowed)
        {
            // An ad that closes while music is off leaves the track paused.
            if (sound.GetMusicAudiosource() is null)
                sound.PlayMusic(track, volume);
            else
                sound.UnPauseMusic();
        }
        _wasAllowed = isAllowed;
    }
}
