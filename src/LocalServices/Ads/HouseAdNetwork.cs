namespace Brevant.LocalServices;

/// <summary>
/// An ad network whose only advertiser is the game itself. Like a real one it answers in a later frame and runs on real
/// time. It draws nothing: its screens listen to it.
/// </summary>
public sealed class HouseAdNetwork : Behaviour, IAdMediation
{
    private const string ConsentKey = "HOUSE_ADS_CONSENT";

    private readonly Queue<(int Frame, Action Action)> _pending = [];
    private readonly Journal _journal;
    private string _userId = "";
    private bool _isVerbose, _isSilenced;

    public HouseAdNetwork(Journal journal)
    {
        _journal = journal;
        // No money changes hands. The prices are nominal, so that the revenue records have something to carry.
        Interstitials = new(this, "INTERSTITIAL", seconds: 4, paysReward: false) { Revenue = 0.004 };
        Rewarded = new(this, "REWARDED", seconds: 5, paysReward: true) { Revenue = 0.009 };
        Banners = new(this) { Revenue = 0.00004 };
    }

    public HouseFullScreenAds Interstitials { get; }
    public HouseFullScreenAds Rewarded { get; }
    public HouseBanner Banners { get; }

    IFullScreenAds IAdMediation.Interstitials => Interstitials;
    IFullScreenAds IAdMediation.Rewarded => Rewarded;
    IBannerAds IAdMediation.Banners => Banners;

    public Signal<AdSdkConfiguration> Ready { get; } = new();

    /// <summary>The network cannot tell where a player lives, so it gives everyone the say that the strictest law does.</summary>
    public ConsentGeography Geography { get; set; } = ConsentGeography.Gdpr;

    /// <summary>Whether the record of an impression may say who saw it. Not until the player has agreed.</summary>
    public bool HasConsent => World.Preferences.GetInt(ConsentKey) == 1;

    /// <summary>The interstitial or rewarded ad that covers the screen.</summary>
    public HouseAd? Showing { get; internal set; }

    public Signal<HouseAd> AdOpened { get; } = new();

    /// <summary>Carries the way to answer: true to agree.</summary>
    public Signal<Action<bool>> ConsentAsked { get; } = new();

    public Signal DebuggerOpened { get; } = new();

    public Signal<AdInfo> Impression { get; } = new();

    public void SetUserId(string id) => _userId = id;

    public void SetVerboseLogging(bool enabled) => _isVerbose = enabled;

    public void SetExtraParameter(string name, string value)
    {
        if (name == "disable_all_logs")
            _isSilenced = value == "true";
    }

    // Two frames later, so that the game's first frame is over whenever this is called.
    public void Initialize() => Later(() => Later(() => Ready.Raise(new AdSdkConfiguration(CountryCode(), Geography))));

    public void ShowConsentScreen(Action<string?> onComplete)
    {
        if (ConsentAsked.ListenerCount == 0)
            Later(() => onComplete("There is no consent screen to show."));
        ConsentAsked.Raise(agreed =>
        {
            World.Preferences.SetInt(ConsentKey, agreed ? 1 : 0);
            _journal.Write(Vendors.AdMediation, "consent", ("agreed", agreed));
            Later(() => onComplete(null));
        });
    }

    public void ShowMediationDebugger() => DebuggerOpened.Raise();

    internal void Later(Action action) => _pending.Enqueue((Clock.Frame + 1, action));

    internal void Trace(string line)
    {
        if (_isVerbose && !_isSilenced)
            Log.Info($"[{Vendors.AdMediation}] {line}");
    }

    internal void Record(AdInfo ad)
    {
        _journal.Write(Vendors.AdMediation, "impression", ("format", ad.Format), ("user_id", HasConsent ? _userId : null));
        Impression.Raise(ad);
    }

    protected override void OnFrame()
    {
        while (_pending.TryPeek(out var next) && next.Frame <= Clock.Frame)
            _pending.Dequeue().Action();
        // Time spent away from the window is not time spent watching.
        var watched = Clock.CappedRealDelta;
        Showing?.Advance(watched);
        Banners.Advance(watched);
    }

    private string CountryCode() => World.Platform.Device.Locale.Name.Split('-') is [_, .., { Length: 2 } region] ? region : "ZZ";
}
