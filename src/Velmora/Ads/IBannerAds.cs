namespace Brevant.Velmora;

public enum BannerPosition { TopCenter, BottomCenter }

/// <summary>Banners, which load and refresh by themselves once created.</summary>
public interface IBannerAds
{
    AdNotifications Notifications { get; }

    void Create(string adUnitId, BannerPosition position, bool isAdaptive);

    void SetPlacement(string adUnitId, string placement);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
