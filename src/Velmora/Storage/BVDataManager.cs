/*
 * Gives each saved setting and counter a typed getter and setter over the versioned preferences.
 * Interstitials, rewardeds and won levels also pass their number to CheckMmpEvent, which sends a
 * milestone event and then saves a flag under the event's name, so that it is not sent again while
 * that flag stands. OnCreate must run before other code reaches this object through
 * BVMANAGER.dataManager, and it stores the first-run time that GetDiffTimestamp subtracts. Nothing
 * here forces a save; the setters only write to the store.
 */
using static Brevant.Velmora.ADataManager;

namespace Brevant.Velmora;

/// <summary>What the SDK keeps between runs, and the milestone events that its counters send once per install.</summary>
public sealed class BVDataManager : BaseManager
{
    /// <summary>
    /// These strings are part of the saved keys, so changing one makes the values stored under the
    /// old one read as absent.
    /// </summary>
    public const string PLAYER_LAUNCH_COUNT = "BV_PLAYER_LAUNCH_COUNT";
    public const string PLAYER_GAME_COUNT = "BV_PLAYER_GAME_COUNT";
    public const string ADVERTISING_ID = "ADVERTISING_ID";
    public const string VIBRATION = "VIBRATION";
    public const string SOUNDEFFECT = "SOUNDEFFECT";
    public const string SOUNDEFFECT_VOLUME = "SOUNDEFFECT_VOLUME";
    public const string SOUNDMUSIC = "SOUNDMUSIC";
    public const string SOUNDMUSIC_VOLUME = "SOUNDMUSIC_VOLUME";
    public const string AB_PLAYER_SAMPLE = "BV_PLAYER_SAMPLE";
    public const string QUARNEL_REVENUE = "QUARNEL_REVENUE";
    public const string LANGUAGE = "LANGUAGE";
    public const string INTERSTITIALS_NB = "INTERSTITIALS_NB";
    public const string REWARDEDS_NB = "REWARDEDS_NB";
    public const string TIMESTAMP = "TIMESTAMP";
    public const string DEBUG_OPENED = "DEBUG_OPENED";
    public const bool DEFAULT_VIBRATION = true;
    public const bool DEFAULT_SOUNDEFFECT = true;
    public const bool DEFAULT_SOUNDMUSIC = true;
    /// <summary>
    /// Only the start of a key: the event's name follows, as in MMP_EVENT_10_interstitials_watched.
    /// </summary>
    public const string MMP_EVENT = "MMP_EVENT_";

    public required IAnalyticsSdk analyticsSdk;

    /// <summary>
    /// Milestones are matched by equality, not by having been passed. A count that rises by one
    /// meets each of them in turn.
    /// </summary>
    private readonly int[] _interstitialsWatchedMilestones = [10, 15, 20];
    private readonly int[] _rewardedsWatchedMilestones = [2, 5, 7];
    /// <summary>
    /// Compared with the level number that the caller hands in, not with a stored count.
    /// </summary>
    private readonly int[] _levelsReachedMilestones = [3, 5, 7, 10, 15, 20, 25, 30, 40, 50, 100, 150, 200, 250, 300, 400, 500];

    public int GetPlayerLaunchCount() => GetInt(PLAYER_LAUNCH_COUNT);
    public void SetPlayerLaunchCount(int amount) => SetInt(PLAYER_LAUNCH_COUNT, amount);
    public void IncrementPlayerLaunchCount() => Increment(PLAYER_LAUNCH_COUNT);

    public int GetPlayerGameCount() => GetInt(PLAYER_GAME_COUNT);
    public void SetPlayerGameCount(int amount) => SetInt(PLAYER_GAME_COUNT, amount);
    public void IncrementPlayerGameCount() => Increment(PLAYER_GAME_COUNT);

    public string GetAdvertisingId() => GetString(ADVERTISING_ID);
    public void SetAdvertisingId(string id) => SetString(ADVERTISING_ID, id);

    public bool GetVibration() => GetBool(VIBRATION, DEFAULT_VIBRATION);
    public void SetVibration(bool enable) => SetBool(VIBRATION, enable);

    /// <summary>Effects at no volume count as switched off.</summary>
    public bool GetSoundEffect() => GetBool(SOUNDEFFECT, DEFAULT_SOUNDEFFECT) && GetSoundEffectVolume() != 0;
    public void SetSoundEffect(bool enable) => SetBool(SOUNDEFFECT, enable);
    public void ToggleSoundEffect() => SetSoundEffect(!GetSoundEffect());

    /// <summary>
    /// An absent volume reads as 1; a default of 0 would make GetSoundEffect report the effects as
    /// off on a new install.
    /// </summary>
    public float GetSoundEffectVolume() => GetFloat(SOUNDEFFECT_VOLUME, 1);
    public void SetSoundEffectVolume(float volume) => SetFloat(SOUNDEFFECT_VOLUME, volume);

    public bool GetSoundMusic() => GetBool(SOUNDMUSIC, DEFAULT_SOUNDMUSIC);
    public void SetSoundMusic(bool enable) => SetBool(SOUNDMUSIC, enable);
    public void ToggleSoundMusic() => SetSoundMusic(!GetSoundMusic());

    public float GetSoundMusicVolume() => GetFloat(SOUNDMUSIC_VOLUME, 1);
    public void SetSoundMusicVolume(float volume) => SetFloat(SOUNDMUSIC_VOLUME, volume);

    public string GetPlayerSample() => GetString(AB_PLAYER_SAMPLE);
    public void SetPlayerSample(string sample) => SetString(AB_PLAYER_SAMPLE, sample);
    /// <summary>
    /// Tells a player with no sample from one whose saved sample is empty, which GetPlayerSample
    /// returns alike.
    /// </summary>
    public bool HasPlayerSample() => HasKey(AB_PLAYER_SAMPLE);
    public void DeletePlayerSample() => DeleteKey(AB_PLAYER_SAMPLE);

    /// <summary>
    /// Read through FindObject, so an absent or unreadable record gives null rather than an
    /// exception, and the caller has to handle that null.
    /// </summary>
    public Dictionary<string, double>? GetQuarnelRevenue() => FindObject<Dictionary<string, double>>(QUARNEL_REVENUE);
    public void SetQuarnelRevenue(Dictionary<string, double> dict) => SetObject(QUARNEL_REVENUE, dict);

    public string GetLanguage() => GetString(LANGUAGE, LanguageCodes.English);
    public void SetLanguage(string lang) => SetString(LANGUAGE, lang);
    /// <summary>
    /// GetLanguage answers English when nothing is saved, so only this shows whether a language has
    /// been stored.
    /// </summary>
    public bool HasLanguage() => HasKey(LANGUAGE);

    public bool GetDebugWindowOpened() => GetBool(DEBUG_OPENED);
    public void SetDebugWindowOpened(bool value = true) => SetBool(DEBUG_OPENED, value);

    public bool IsMmpEventSent(string name) => GetBool(MMP_EVENT + name);
    public void SetMmpEventSent(string name, bool value = true) => SetBool(MMP_EVENT + name, value);

    /// <summary>The present, in Unix seconds.</summary>
    public int GetTimestamp() => (int)(World.Platform.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Seconds since the first run.</summary>
    public int GetDiffTimestamp() => GetTimestamp() - GetInt(TIMESTAMP);

    public int GetInterstitialsNb() => GetInt(INTERSTITIALS_NB);

    /// <summary>
    /// The raised count is saved first and then checked: going from 9 to 10 sends
    /// 10_interstitials_watched, while going from 10 to 11 sends nothing.
    /// </summary>
    public void IncrementInterstitialsNb() =>
        CheckMmpEvent(Increment(INTERSTITIALS_NB), _interstitialsWatchedMilestones, "_interstitials_watched");

    public int GetRewardedsNb() => GetInt(REWARDEDS_NB);

    public void IncrementRewardedsNb() =>
        CheckMmpEvent(Increment(REWARDEDS_NB), _rewardedsWatchedMilestones, "_rewardeds_watched");

    /// <summary>
    /// Only a win can reach a milestone, but a loss is logged as a finished level too. Winning
    /// level 5 for the first time sends 5_level_reached and then logs bv_5_level_reached and
    /// bv_level_finished; winning level 4 logs the last alone.
    /// </summary>
    public void IncrementLevelPlayed(int level, bool win)
    {
        if (win)
            CheckMmpEvent(level, _levelsReachedMilestones, "_level_reached");
        analyticsSdk.LogEvent("bv_level_finished");
    }

    public void CheckMmpEvent(int value, int[] milestones, string endString)
    {
        // The name is both the event sent and the tail of its saved flag, so changing an end
        // string would let old milestones be sent again.
        var name = value + endString;
        if (!milestones.Contains(value) || IsMmpEventSent(name))
            return;
        BVMANAGER.mmpManager.SendEvent(name);
        // Flagged only after the send returns, so a send that throws leaves the milestone open for
        // another try.
        SetMmpEventSent(name);
        analyticsSdk.LogEvent("bv_" + name);
    }

    protected override void OnCreate()
    {
        BVMANAGER.dataManager = this;
        // Written only when absent. Stamping at each launch would make GetDiffTimestamp count from
        // the current run instead of the first.
        if (!HasKey(TIMESTAMP))
            SetInt(TIMESTAMP, GetTimestamp());
    }

    /// <summary>
    /// Saves and returns the new count. An absent key reads as 0, so the first call stores and
    /// returns 1.
    /// </summary>
    private static int Increment(string key)
    {
        var count = GetInt(key) + 1;
        SetInt(key, count);
        return count;
    }
}
