using Brevant.Velmora;

namespace Brevant.Harness;

/// <summary>
/// An ad SDK for tests. It answers every call in the next frame, runs its ads on real time, and has no consent screen nor
/// debugger of its own. Each impression pays <see cref="Revenue"/>, too little for a revenue event.
/// </summary>
public sealed class TestAdNetwork(StandInServices outside) : Behaviour, IAdMediation
{
    public const double Revenue = 0.00001;

    private readonly Queue<(int Frame, Action Action)> _pending = [];
    private bool _isVerbose, _isSilenced;

    public TestFullScreenAds Interstitials => field ??= new(this, "INTERSTITIAL", seconds: 4, paysReward: false);
    public TestFullScreenAds Rewarded => field ??= new(this, "REWARDED", seconds: 5, paysReward: true);
    public TestBanner Banners => field ??= new(this);

    IFullScreenAds IAdMediation.Interstitials => Interstitials;
    IFullScreenAds IAdMediation.Rewarded => Rewarded;
    IBannerAds IAdMediation.Banners => Banners;

    public Signal<AdSdkConfiguration> Ready { get; } = new();

    public ConsentGeography Geography { get; set; } = ConsentGeography.Gdpr;

    /// <summary>The interstitial or rewarded ad that covers the screen.</summary>
    public TestAd? Showing { get; internal set; }

    // Nobody is tracked here, and there is no debugger to open.
    public void SetUserId(string id) { }

    public void SetVerboseLogging(bool enabled) => _isVerbose = enabled;

    public void SetExtraParameter(string name, string value)
    {
        if (name == "disable_all_logs")
            _isSilenced = value == "true";
    }

    // A real SDK is never ready within the frame that starts it. Every player of a test lives in the US.
    public void Initialize() => Later(() => Later(() => Ready.Raise(new AdSdkConfiguration("US", Geography))));

    public void ShowConsentScreen(Action<string?> onComplete) => Later(() => onComplete("No consent screen here."));

    public void ShowMediationDebugger() { }

    internal void Later(Action action) => _pending.Enqueue((Clock.Frame + 1, action));

    internal void Trace(string line)
    {
        if (_isVerbose && !_isSilenced)
            Log.Info($"[{Vendors.AdMediation}] {line}");
    }

    internal void Record(AdInfo ad) => outside.Heard(ad);

    protected override void OnFrame()
    {
        while (_pending.TryPeek(out var next) && next.Frame <= Clock.Frame)
            _pending.Dequeue().Action();
        // Time spent away from the window is not time spent watching.
        Showing?.Advance(Clock.CappedRealDelta);
    }
}
