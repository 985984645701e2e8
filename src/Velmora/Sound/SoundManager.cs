/*
 * Plays each effect through a reusable voice, a SoundElement kept under the effect's name plus its
 * key. The PlayEffect overloads all end in _PlayEffect, which drops dead voices, checks that
 * effects are allowed, finds the clip, finds or creates the voice, and refuses a repeat that comes
 * too soon. Pausing and stopping look a voice up by the same combined text. The switch and volume
 * are saved by the data manager, and clips for effects and music come from a child that OnCreate
 * adds.
 */
namespace Brevant.Velmora;

/// <summary>
/// Plays named effects and one music track, as far as the configuration and the player allow. This part: effects.
/// </summary>
public sealed partial class SoundManager : BaseManager
{
    /// <summary>One request to play. A struct, since a fight makes many each second.</summary>
    public struct SoundEffectSetup()
    {
        /// <summary>Seconds of game time in which the same effect and key do not play again.</summary>
        public float delta = RepeatDelay;

        /// <summary>Tells apart several voices of the same effect.</summary>
        public string key = "";

        public float volume = 1;
        public float pitch = 1;
        public bool loop;

        /// <summary>When set, the effect is heard from this object.</summary>
        public SceneObject? spacialParent;

        public float spacialMaxDistance = 10;
    }

    private const float RepeatDelay = 0.03f;

    public required Template<SoundElement> pfSoundElement;

    /// <summary>
    /// Voices by effect name and key run together. A voice stays here after its sound ends, ready
    /// for the next request, and leaves when it is destroyed.
    /// </summary>
    private readonly Dictionary<string, SoundElement> _effects = [];
    private SoundResourcesManager _rc = null!;

    private static BVDataManager Saved => BVMANAGER.dataManager;

    /// <summary>
    /// A saved volume of zero counts as switched off, so no voice is created or started for a sound
    /// nobody would hear.
    /// </summary>
    public bool CanEffects() => BVMANAGER.bvConfig.SoundEffect && AreEffectsEnabled() && GetEffectsVolume() > 0;

    public bool AreEffectsEnabled() => Saved.GetSoundEffect();

    public void EnableEffects(bool enable) => Saved.SetSoundEffect(enable);

    public void ToggleEffects() => Saved.ToggleSoundEffect();

    public float GetEffectsVolume() => Saved.GetSoundEffectVolume();

    /// <summary>Effects that are already playing keep their volume.</summary>
    public void SetEffectsVolume(float volume) => Saved.SetSoundEffectVolume(volume);

    public AudioSource? PlayEffect(string soundName, float volume = 1, string key = "", float delta = RepeatDelay) =>
        PlayEffect(soundName, volume, pitch: 1, key, delta);

    public AudioSource? PlayEffect(string soundName, float volume, float pitch, string key = "", float delta = RepeatDelay) =>
        PlayEffect(soundName, volume, pitch, loop: false, key, delta);

    public AudioSource? PlayEffect(string soundName, float volume, float pitch, bool loop, string key = "",
        float delta = RepeatDelay) =>
        _PlayEffect(soundName, new() { volume = volume, pitch = pitch, loop = loop, key = key, delta = delta });

    public AudioSource? PlayEffect(string soundName, float volume, float pitch, SceneObject? spacialParent,
        float spacialMaxDistance, bool loop = false, string key = "", float delta = RepeatDelay) =>
        _PlayEffect(soundName, new()
        {
            volume = volume,
            pitch = pitch,
            spacialParent = spacialParent,
            spacialMaxDistance = spacialMaxDistance,
            loop = loop,
            key = key,
            delta = delta,
        });

    /// <summary>Returns the source that plays, or null when nothing does.</summary>
    public AudioSource? _PlayEffect(string soundName, SoundEffectSetup setup)
    {
        // A voice placed under a scene object can be destroyed along with it. Dropping such
        // entries before the lookup makes the request create a new voice instead of using a dead
        // one.
        ForgetDeadElements();
        if (!CanEffects())
            return null;
        if (GetEffectAudioClip(soundName) is not { } clip)
        {
            LogNotFound(soundName);
            return null;
        }

        // The effect "shot" with the key "left" is kept as "shotleft", which is also the text to
        // give StopEffect or PauseEffect.
        var key = soundName + setup.key;
        var element = _effects.GetValueOrDefault(key) ?? CreateElement(soundName, key);
        // With the default delta, a sound started at 2.00 is refused until 2.03. Null then means
        // only that this request was dropped; the earlier sound may still be playing.
        if (Clock.Time < element.time)
            return null;
        // Only a request that gets through moves the limit, so a steady stream of requests still
        // plays at intervals and does not block itself.
        element.time = Clock.Time + setup.delta;

        var source = element.audioSource;
        // Worked out once per start: a requested 0.5 at a saved 0.8 gives 0.4, and a later change
        // of the saved volume is not applied here.
        source.Volume = setup.volume * GetEffectsVolume();
        source.Pitch = setup.pitch;
        if (setup.spacialParent.Exists())
            PlaceInSpace(element, setup.spacialParent, setup.spacialMaxDistance);
        if (setup.loop)
        {
            source.Clip = clip;
            // Also marks the voice as one that PauseEffect and UnPauseEffect will act on, since
            // LoopingSource checks this flag.
            source.Loops = true;
            source.Play();
        }
        else
            source.PlayOnce(clip);
        return source;
    }

    public void PauseEffect(string soundName) => LoopingSource(soundName)?.Pause();

    public void UnPauseEffect(string soundName) => LoopingSource(soundName)?.Resume();

    /// <summary>
    /// Takes looping and single sounds alike, and logs an error for a name that has no voice.
    /// </summary>
    public void StopEffect(string soundName) => GetEffectAudioSource(soundName)?.Stop();

    /// <param name="soundName">The effect's name, followed by its key if it was played with one.</param>
    public AudioSource? GetEffectAudioSource(string soundName)
    {
        if (_effects.TryGetValue(soundName, out var element))
            return element.audioSource;
        LogNotFound(soundName);
        return null;
    }

    public AudioClip? GetEffectAudioClip(string soundName) => _rc.effects.GetValueOrDefault(soundName);

    protected override void OnCreate()
    {
        BVMANAGER.soundManager = this;
        // Both parts of the class look clips up here, so nothing can be played before this has
        // run.
        _rc = CreateChild<SoundResourcesManager>();
    }

    private static void LogNotFound(string soundName) => Log.Error("[SOUNDMANAGER] EFFECT NOT FOUND " + soundName);

    /// <summary>
    /// Moves the voice under the parent, at its origin, so that the sound travels with it. The
    /// voice then also shares the parent's fate when that is destroyed.
    /// </summary>
    private static void PlaceInSpace(SoundElement element, SceneObject parent, float maxDistance)
    {
        element.Object.SetParent(parent, keepWorldPose: false);
        element.Object.LocalPosition = Vector3.Zero;
        element.audioSource.MaxDistance = maxDistance;
        element.audioSource.SpatialBlend = 1;
        element.audioSource.Rolloff = AudioRolloff.Custom;
    }

    /// <summary>
    /// An empty name gives the child object the name of its component type.
    /// </summary>
    private T CreateChild<T>(string name = "") where T : Component, new() =>
        Object.AddChild(name == "" ? typeof(T).Name : name).Add(new T());

    private SoundElement CreateElement(string soundName, string key)
    {
        var element = _effects[key] = pfSoundElement.Instantiate(Object);
        element.Object.Name = "AudioSourceEffects-" + soundName;
        // Takes the entry out as the voice is destroyed, whatever destroyed it. ForgetDeadElements
        // covers an entry whose audio source alone is gone.
        element.onDestroyAction += () => _effects.Remove(key);
        return element;
    }

    private void ForgetDeadElements()
    {
        foreach (var (key, element) in _effects)
        {
            // Dictionary allows Remove during its own enumeration in current .NET; adding an entry
            // inside this loop would make it throw.
            if (!element.audioSource.Exists())
                _effects.Remove(key);
        }
    }

    /// <summary>
    /// An effect that has no voice gives null without a log entry, as pausing what was never played
    /// is no error. A voice that exists but does not loop, or whose source is destroyed, is logged.
    /// </summary>
    private AudioSource? LoopingSource(string soundName)
    {
        if (!_effects.TryGetValue(soundName, out var element))
            return null;
        if (element.audioSource is { IsDestroyed: false, Loops: true } source)
            return source;
        Log.Error("[SOUNDMANAGER] EFFECT NOT FOUND OR NOT LOOPING " + soundName);
        return null;
    }
}
