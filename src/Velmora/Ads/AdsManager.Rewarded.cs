/*
 * Takes a rewarded ad from loading to payout. InitializeRewardedAds subscribes to the mediation's
 * notifications and starts the first load; ShowRewarded keeps the caller's callback and shows the
 * ad, and the notifications drive the rest. A received reward only sets _finishRewarded. The
 * callback hears of it in ReturnFromRewarded, once the ad is hidden or has failed to display.
 */
namespace Brevant.Velmora;

// Rewarded ads.
public sealed partial class AdsManager
{
    public BooleanOverride rewardedResetDelayOverride;

    private Action<bool>? _aRewarded;
    private bool _isEnableRewarded;
    private bool _rewardedVisible;
    private bool _finishRewarded;

    public bool IsRewardedAdReady() => _isEnableRewarded && mediation.Rewarded.IsLoaded(GetRewardedKey());

    public bool IsRewardBasedVideo() => IsRewardedAdReady();

    /// <summary>Returns whether an ad was started. The action is told exactly once whether the reward was earned.</summary>
    public bool ShowRewarded(Action<bool> action)
    {
        // A refused request leaves the callback of an ad that is still showing alone.
        if (!IsRewardedAdReady())
        {
            action(false);
            return false;
        }
        _aRewarded = action;
        // Cleared for each ad, so one that is closed early or fails to display reports false and
        // not the result of the ad before it.
        _finishRewarded = false;
        BVMANAGER.soundManager.PauseMusic();
        mediation.Rewarded.Show(GetRewardedKey());
        return true;
    }

    private void InitializeRewardedAds()
    {
        // Without a key _isEnableRewarded stays false, so ShowRewarded refuses each request and
        // nothing is loaded.
        if (GetRewardedKey() == "")
            return;
        _isEnableRewarded = true;
        var news = mediation.Rewarded.Notifications;
        news.LoadFailed.Listen(this, () => After(SecondsBeforeReloading, LoadRewardedAd));
        news.DisplayFailed.Listen(this, ReturnFromRewarded);
        news.Displayed.Listen(this, OnRewardedDisplayed);
        news.Clicked.Listen(this, Analytics.RewardedClick);
        news.RewardReceived.Listen(this, () => _finishRewarded = true);
        news.Hidden.Listen(this, OnRewardedHidden);
        RecordRevenue(news, Analytics.AddRewardedAdData);
        LoadRewardedAd();
    }

    private void LoadRewardedAd() => mediation.Rewarded.Load(GetRewardedKey());

    private void OnRewardedDisplayed()
    {
        _rewardedVisible = true;
        TimeScaleOff();
        Analytics.RewardedShow();
        BVMANAGER.dataManager.IncrementRewardedsNb();
    }

    private void OnRewardedHidden()
    {
        _rewardedVisible = false;
        // Time runs again before ReturnFromRewarded calls the game back, so the callback does not
        // start under a clock stopped by the ad.
        TimeScaleOn();
        ReturnFromRewarded();
        if (Overridden(Config.rewardedResetDelay, rewardedResetDelayOverride) && !ShouldUseFirstInterDelay())
            ResetInterstitialDelay();
    }

    private void ReturnFromRewarded()
    {
        // Showing an ad uses it up, so the next one is requested here, ahead of the caller's
        // callback.
        LoadRewardedAd();
        BVMANAGER.soundManager.UnPauseMusic();
        RunEndCallback("rewarded", () => _aRewarded?.Invoke(_finishRewarded));
    }
}
