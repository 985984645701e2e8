/*
 * Shows and hides the banner together with its backdrop. InitializeBannerAds has to find a key
 * first, or HideBanner only logs a warning.
 */
namespace Brevant.Velmora;

// The banner and its backdrop.
public sealed partial class AdsManager
{
    /// <summary>The backdrop, shown exactly while the banner is.</summary>
    public required UiImage iBanner;

    private bool _isEnableBanner;

    public BooleanOverride bannerTransparencyOverride
    {
        get;
        set
        {
            field = value;
            // Until the manager is running the value is only kept, and InitializeBannerAds applies
            // it.
            if (IsRunning)
                SetBannerTransparency();
        }
    }

    public void HideBanner(bool hide)
    {
        if (!_isEnableBanner)
        {
            Config.LogWarning(NotInitWarning);
            return;
        }
        if (hide)
            mediation.Banners.Hide(GetBannerKey());
        else
            mediation.Banners.Show(GetBannerKey());
        iBanner.Object.IsActive = !hide;
    }

    private void InitializeBannerAds()
    {
        // Runs before the key check, so the backdrop gets its colour even when there is no banner.
        SetBannerTransparency();
        if (GetBannerKey() == "")
            return;
        // Must be set before the HideBanner call below, which would otherwise return without
        // showing anything.
        _isEnableBanner = true;
        CreateMediationBanner();
        // The house network raises Loaded in a later frame, so listening after Create still
        // catches the first one.
        var news = mediation.Banners.Notifications;
        news.Clicked.Listen(this, Analytics.BannerClick);
        news.Loaded.Listen(this, Analytics.BannerShow);
        RecordRevenue(news, Analytics.AddBannerAdData);
        HideBanner(false);
    }

    private void CreateMediationBanner()
    {
        mediation.Banners.Create(GetBannerKey(), BannerPosition.BottomCenter, isAdaptive: false);
        mediation.Banners.SetPlacement(GetBannerKey(), "MY_BANNER_PLACEMENT");
    }

    private void SetBannerTransparency() =>
        iBanner.Color = Overridden(Config.TransparentBannerBackground, bannerTransparencyOverride) ? Color.Clear : Color.White;
}
