using System.Text.Json;

namespace Brevant.Velmora;

/// <summary>The SDK's root: it lives for the whole run, holds the managers, and is told when a game starts and ends.</summary>
public sealed class BVManager : BaseManager
{
    private const int ReportedLaunch = 20;

    public required BVConfig bvConfig;

    public static BVManager instance { get; private set; } = null!;

    // Each manager fills its own slot as it is created, right after the root and before any game object.
    public ABTestingManager abTestingManager { get; internal set; } = null!;
    public AdsManager adsManager { get; internal set; } = null!;
    public AnalyticsManager analyticsManager { get; internal set; } = null!;
    public SocialSdkManager socialSdkManager { get; internal set; } = null!;
    public I18nManager i18nManager { get; internal set; } = null!;
    public MmpManager mmpManager { get; internal set; } = null!;
    public PushNotificationManager pushNotificationManager { get; internal set; } = null!;
    public RequestManager requestManager { get; internal set; } = null!;
    public SettingManager settingManager { get; internal set; } = null!;
    public SoundManager soundManager { get; internal set; } = null!;
    public VibrationManager vibrationManager { get; internal set; } = null!;
    public BVDataManager dataManager { get; internal set; } = null!;

    public bool HasGameStarted { get; private set; }

    /// <summary>The level of the game that was started last.</summary>
    public int currentLevel { get; private set; }

    public static bool IsTestBuild() => World.Current.Platform.App.IsDebugBuild;

    public int GetPlayerLaunchCount() => dataManager.GetPlayerLaunchCount();

    /// <summary>Meaningful from the first frame on, when this launch has been counted.</summary>
    public bool IsFirstTimeAppLaunched() => GetPlayerLaunchCount() == 1;

    public void OnGameStarted(int level)
    {
        if (HasGameStarted)
            return;
        HasGameStarted = true;
        analyticsManager.OnGameStarted(level);
        dataManager.IncrementPlayerGameCount();
        currentLevel = level;
    }

    /// <summary>
    /// Ends a game that the player left before a win or a loss. Analytics keeps it as started and not finished, and the
    /// next start counts as a game of its own.
    /// </summary>
    public void OnGameAbandoned()
    {
        if (!HasGameStarted)
            return;
        HasGameStarted = false;
        analyticsManager.OnGameAbandoned();
    }

    public void OnGameFinished(bool levelComplete) => _OnGameFinished(levelComplete, null);

    public void OnGameFinished(bool levelComplete, float score) => _OnGameFinished(levelComplete, new { score });

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.DestroyNow();
            return;
        }
        bvManager = instance = this;
        Object.KeepAcrossScenes();
        if (!IsTestBuild())
        {
            bvConfig.activeLogs = BVLogCategories.None;
            bvConfig.ABDebugLog = false;
        }
        Log.Info("[Velmora] BVManager : Initialize !");
    }

    protected override void OnFirstFrame()
    {
        dataManager.IncrementPlayerLaunchCount();
        CheckMmpLaunchCountEvent();
    }

    private void CheckMmpLaunchCountEvent()
    {
        if (GetPlayerLaunchCount() == ReportedLaunch)
            mmpManager.OnMmpsInit.Listen(this, () => mmpManager.SendEvent($"{ReportedLaunch}_game_launch"));
    }

    private void _OnGameFinished(bool levelComplete, object? data)
    {
        if (!HasGameStarted)
            return;
        var json = Describe(data);
        HasGameStarted = false;
        analyticsManager.OnGameFinished(levelComplete, json);
        dataManager.IncrementLevelPlayed(currentLevel, levelComplete);
    }

    private string Describe(object? data)
    {
        try
        {
            return data is null ? Json.EmptyObject : Json.Write(data);
        }
        catch (Exception exception) when (exception is ArgumentException or JsonException or NotSupportedException)
        {
            Log.Error($"Could not generate Json from the data given at the end of level {currentLevel}");
            return Json.EmptyObject;
        }
    }
}
