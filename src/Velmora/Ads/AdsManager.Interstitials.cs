namespace Brevant.Velmora;

// Interstitials, and the countdown that keeps them apart.
public sealed partial class AdsManager
{
    /// <summary>Covers the game from a delayed request until its ad closes.</summary>
    public required UiImage iInterstitial;

    /// <summary>From 0 up, replaces the configured interval.</summary>
    public float delayInterstitialOverride = -1;

    /// <summary>Can only switch the first-launch delay on.</summary>
    public BooleanOverride useCustomFirstInterDelayOverride;

    /// <summary>From 0 up, replaces the configured first-launch delay.</summary>
    public float customFirstInterDelayOverride = -1;

    private Action? _aInterstitial;
    private bool _isEnableInterstitial;
    private bool _interstitialVisible;

    /// <summary>A run's first request only arms the later ones.</summary>
    private bool _canDisplayInterstitial;

    /// <summary>Seconds of real time until the next interstitial may show.</summary>
    public float delayInterstitial { get; private set; }

    public bool IsInterstitialAdReady(bool ignoreDelay = false) =>
        _canDisplayInterstitial && _isEnableInterstitial && (delayInterstitial <= 0 || ignoreDelay)
        && mediation.Interstitials.IsLoaded(GetInterstitialKey());

    /// <summary>Returns whether an ad was started. The action runs when it closes, or at once when there is none.</summary>
    /// <param name="delay">From 0 up, the overlay shows for this much game time before the ad.</param>
    public bool ShowInterstitial(Action? action = null, float delay = -1, bool ignoreDelay = false)
    {
        if (!IsInterstitialAdReady(ignoreDelay))
        {
            _canDisplayInterstitial = true;
            action?.Invoke();
            return false;
        }
        iInterstitial.Object.IsActive = delay >= 0;
        BVMANAGER.soundManager.PauseMusic();
        _aInterstitial = action;
        if (delay <= 0)
            _ShowInterstitial();
        else
            After(delay, _ShowInterstitial);
        return true;
    }

    public void ResetInterstitialDelay() => delayInterstitial = GetInterstitialDelay();

    protected override void OnFrame()
    {
        if (delayInterstitial > 0)
            delayInterstitial -= Clock.RealDelta;
    }

    private bool ShouldUseFirstInterDelay() =>
        BVMANAGER.IsFirstTimeAppLaunched() && BVMANAGER.dataManager.GetInterstitialsNb() == 0
        && (Config.useCustomFirstInterDelay || useCustomFirstInterDelayOverride == BooleanOverride.True)
        && (Config.firstInterstitialDelay > 0 || customFirstInterDelayOverride >= 0);

    private float GetInterstitialDelay()
    {
        if (ShouldUseFirstInterDelay())
            return customFirstInterDelayOverride >= 0 ? customFirstInterDelayOverride : Config.firstInterstitialDelay;
        return GetInterstitialInterval();
    }

    internal float GetInterstitialInterval() =>
        delayInterstitialOverride >= 0 ? delayInterstitialOverride : Config.InterstitialInterval;

    private void InitializeInterstitialAds()
    {
        if (GetInterstitialKey() == "")
            return;
        _isEnableInterstitial = true;
        ResetInterstitialDelay();
        var news = mediation.Interstitials.Notifications;
        news.LoadFailed.Listen(this, () => After(SecondsBeforeReloading, LoadInterstitial));
        news.DisplayFailed.Listen(this, ReturnFromInterstitial);
        news.Displayed.Listen(this, OnInterstitialDisplayed);
        news.Clicked.Listen(this, Analytics.InterstitialClick);
        news.Hidden.Listen(this, OnInterstitialHidden);
        RecordRevenue(news, Analytics.AddInterstitialAdData);
        LoadInterstitial();
    }

    private void LoadInterstitial() => mediation.Interstitials.Load(GetInterstitialKey());

    private void _ShowInterstitial() => mediation.Interstitials.Show(GetInterstitialKey());

    private void OnInterstitialDisplayed()
    {
        _interstitialVisible = true;
        TimeScaleOff();
        Analytics.InterstitialShow();
        BVMANAGER.dataManager.IncrementInterstitialsNb();
    }

    private void OnInterstitialHidden()
    {
        _interstitialVisible = false;
        TimeScaleOn();
        ReturnFromInterstitial();
        ResetInterstitialDelay();
    }

    private void ReturnFromInterstitial()
    {
        LoadInterstitial();
        BVMANAGER.soundManager.UnPauseMusic();
        iInterstitial.Object.IsActive = false;
        RunEndCallback("interstitial", _aInterstitial);
    }
}
