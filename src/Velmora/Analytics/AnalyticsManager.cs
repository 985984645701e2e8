/*
 * Gathers game results, events, ad data and frame times into a session and posts it as JSON.
 * Changes go through Record, which opens a session if none is open; SessionEnd fills in the
 * closing figures, writes the document and drops the session. OnFrame adds to three tallies that
 * run on across sessions. The game in progress, _gameD, is also an entry in the session's list, so
 * a change to it shows in the posted record.
 */
namespace Brevant.Velmora;

/// <summary>
/// Keeps the record of a session, which opens at the start and at each resume, and is posted at a pause or a quit.
/// </summary>
public sealed partial class AnalyticsManager : BaseManager
{
    /// <summary>The first frames, whose duration counts as the load time.</summary>
    public const int TIME_LOAD_NB = 10;

    private const int LastCustomEvent = 63;

    /// <summary>Logs the session at each change.</summary>
    public static bool SHOW_DEBUG;

    /// <summary>
    /// False until OnFirstFrame has opened the first session; OnPause ignores a pause or resume
    /// that comes earlier.
    /// </summary>
    private bool _onStart;
    private AppData? _appData;
    private GameData? _gameD;
    /// <summary>
    /// This and _sessionPlaytime are start marks on Clock.Time, not durations. MillisecondsSince
    /// turns them into the posted playtime.
    /// </summary>
    private float _gamePlaytime;
    private float _sessionPlaytime;
    /// <summary>
    /// Each frame goes into one of these: load while that tally is short of its frames, then with
    /// or without a full-screen ad showing.
    /// </summary>
    private FrameTally _load, _withAds, _withoutAds;
    private DateTime pauseTime;

    /// <summary>Seconds of pause, which the next frame will report as a part of its duration.</summary>
    private double? _pauseInNextFrame;

    public void OnGameStarted(int level) => Record(session =>
    {
        // Closes a game that is still open, and must do so before _gamePlaytime is overwritten, or
        // the old game's time would be measured from the new start.
        LeaveGame();
        _gameD = new GameData { level = level };
        _gamePlaytime = Clock.Time;
        session.games.Add(_gameD);
        session.nb_start++;
    });

    /// <param name="data">JSON text.</param>
    public void OnGameFinished(bool win, string data)
    {
        // With no game in progress, as on a second call or after SessionEnd dropped the game, no
        // result is counted. This keeps nb_start from falling below zero, since the decrement
        // below only meets a game that the same session counted.
        if (LeaveGame() is not { } game)
            return;
        game.data = data;
        game.status = win ? "WIN" : "LOSE";
        Record(session =>
        {
            session.nb_start--;
            (win ? ref session.nb_win : ref session.nb_lose)++;
        });
    }

    /// <summary>The player left the game before its end: it stays started and not finished, and its time stops.</summary>
    public void OnGameAbandoned() => LeaveGame();

    public void AddCustomEvent(int key, int amount)
    {
        // Key 63 adds to custom_event_63, while 64 or -1 logs an error and records nothing.
        if (key is >= 0 and <= LastCustomEvent)
            AddEvent($"custom_event_{key}", amount);
        else
        {
            Log.Error("[Analytics Manager] The custom event ID  you are trying to send is out of bounds. "
                + $"Please have it between 0 and {LastCustomEvent} included");
        }
    }

    public void InterstitialShow() => AddEvent("interstitial_show");
    public void InterstitialClick() => AddEvent("interstitial_click");
    public void RewardedShow() => AddEvent("rewarded_show");
    public void RewardedClick() => AddEvent("rewarded_click");
    public void BannerShow() => AddEvent("banner_show");
    public void BannerClick() => AddEvent("banner_click");
    public void InappAdShow() => AddEvent("inapp_show");
    public void InappAdClick() => AddEvent("inapp_click");

    public void AddInterstitialAdData(AdData adData) => Record(session => session.ads_interstitial.Add(adData));
    public void AddRewardedAdData(AdData adData) => Record(session => session.ads_rewarded.Add(adData));
    public void AddBannerAdData(AdData adData) => Record(session => session.ads_banner.Add(adData));
    public void AddInappAdAdData(AdData adData) => Record(session => session.ads_inapp.Add(adData));

    /// <summary>
    /// GetSession opens a session as a side effect; when one is open already, nothing changes.
    /// </summary>
    public void SessionStart() => GetSession();

    /// <summary>Posts the open session and drops it, with the game in progress.</summary>
    public void SessionEnd()
    {
        // A quit that follows a pause finds no session and posts nothing, unless something was
        // recorded in between.
        if (_appData?.session is not { } session)
            return;
        var requests = BVMANAGER.requestManager;
        // Read again because the id is fetched asynchronously and may not have been known when
        // DescribeApp ran.
        _appData.device_advertising_id = requests.GetDeviceAdvertisingId();
        FillClosingFigures(session);
        // The text is made from _appData itself, so it must be written after the closing figures
        // are in and before the session is cleared.
        var document = Json.Write(_appData);
        _appData.session = null;
        _gameD = null;
        requests.SendPost(requests.GetUrlEmpty("analytics/session"), document);
    }

    protected override void OnCreate() => BVMANAGER.analyticsManager = this;

    protected override void OnFirstFrame()
    {
        SessionStart();
        _onStart = true;
    }

    protected override void OnFrame()
    {
        // The frame that spans a pause counts for no frame, and for no more time than it ran.
        var frame = _pauseInNextFrame is { } pause
            ? new FrameTally(0, Math.Max(0, Clock.RealDelta - pause))
            : new FrameTally(1, Clock.RealDelta);
        // The pause is taken off one frame only. After a pause of 30 s, a RealDelta of 30.2 s adds
        // 0 frames and 0.2 s; a delta shorter than the pause adds 0 s, not a negative time.
        _pauseInNextFrame = null;
        // The load phase is measured in counted frames, so a frame that spans a pause adds its
        // time here without using up one of the ten.
        if (_load.Frames < TIME_LOAD_NB)
            _load += frame;
        else if (BVMANAGER.adsManager.IsInterstitialOrRewardedVisible())
            _withAds += frame;
        else
            _withoutAds += frame;
    }

    protected override void OnPause(bool paused)
    {
        if (!_onStart)
            return;
        if (paused)
        {
            SessionEnd();
            pauseTime = World.Platform.UtcNow;
        }
        else
        {
            SessionStart();
            // Added up, because two pauses may pass without a frame between them: 5 s and then 3 s
            // leave 8 s for the next frame to take off.
            _pauseInNextFrame = (_pauseInNextFrame ?? 0) + (World.Platform.UtcNow - pauseTime).TotalSeconds;
        }
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        SessionEnd();
    }

    /// <returns>The game that was in progress, with its time up to now.</returns>
    private GameData? LeaveGame()
    {
        var game = _gameD;
        // Cleared so that a game can be closed only once. The local variable still refers to the
        // entry in the session's list, which is where the playtime lands.
        _gameD = null;
        game?.playtime = MillisecondsSince(_gamePlaytime);
        return game;
    }

    /// <summary>
    /// The cast drops fractions of a millisecond. A start at 10.25 and a clock at 12.5 give 2250.
    /// </summary>
    private int MillisecondsSince(float gameTime) => (int)((Clock.Time - gameTime) * 1000);

    private void AddEvent(string key, int amount = 1) =>
        Record(session => session.events[key] = session.events.GetValueOrDefault(key) + amount);

    /// <summary>
    /// The session is fetched before the change runs, so a record made after SessionEnd opens a new
    /// session and is not lost.
    /// </summary>
    private void Record(Action<SessionData> change)
    {
        var session = GetSession();
        change(session);
        if (SHOW_DEBUG)
            Log.Info("DebugSession " + Json.Write(session, indented: true));
    }

    /// <summary>
    /// The description of the app is made once and kept, while a session is opened whenever the
    /// last one has been posted.
    /// </summary>
    private SessionData GetSession()
    {
        _appData ??= DescribeApp();
        return _appData.session ??= OpenSession();
    }

    private AppData DescribeApp()
    {
        var (requests, device) = (BVMANAGER.requestManager, World.Platform.Device);
        return new AppData
        {
            device_key = requests.GetDeviceKey(),
            device_platform = requests.GetDevicePlatform(),
            device_advertising_id = requests.GetDeviceAdvertisingId(),
            device_model = device.Model,
            device_os_version = device.OperatingSystem,
            device_memory_size = device.MemoryMegabytes,
            device_processor_count = device.ProcessorCount,
            device_processor_frequency = device.ProcessorMegahertz,
            device_processor_type = device.ProcessorType,
            game_key = requests.GetGameKey(),
            game_version = requests.GetGameVersion(),
            game_ab_testing = requests.GetGameAbTesting(),
            sdk_version = BVConfig.VERSION,
        };
    }

    private SessionData OpenSession()
    {
        _sessionPlaytime = Clock.Time;
        return new SessionData
        {
            key = Guid.NewGuid().ToString(),
            wendmark = BVMANAGER.mmpManager.mmpBackendManager.mmpBackendData,
            bundleID = World.Platform.App.Identifier,
            mmp = BVMANAGER.bvConfig.MmpBackendEnabled ? Vendors.Attribution.ToUpperInvariant() : "",
            mediation = Vendors.AdMediation.ToUpperInvariant(),
            installerName = World.Platform.App.Installer,
        };
    }

    private void FillClosingFigures(SessionData session)
    {
        session.is_first = BVMANAGER.IsFirstTimeAppLaunched();
        session.playtime = MillisecondsSince(_sessionPlaytime);
        // The three tallies are not reset between sessions, so these seconds include those already
        // posted by earlier sessions of the run, whereas playtime starts anew with each session.
        session.time_load = _load.WholeSeconds;
        session.time_no_ads = _withoutAds.WholeSeconds;
        session.time_ads = _withAds.WholeSeconds;
        // Load frames are left out of the rates, and a tally without any time gives 0.
        session.fps = (_withAds + _withoutAds).Rate;
        session.fps_no_ads = _withoutAds.Rate;
        session.fps_ads = _withAds.Rate;
        session.app_tracking_status = BVMANAGER.adsManager.GetAppTrackingStatus();
        session.push_notif_status = BVMANAGER.pushNotificationManager.GetStatus();
        // A game still in progress gets its time up to now. Games left earlier had theirs set by
        // LeaveGame.
        _gameD?.playtime = MillisecondsSince(_gamePlaytime);
    }
}
