namespace Brevant;

public static class Rewards
{
    /// <summary>Shows a rewarded ad, and grants the reward only if it was watched to the end.</summary>
    public static void ForAd(Action grant) => BVManager.instance.adsManager.ShowRewarded(earned =>
    {
        if (!earned)
            return;
        grant();
        SavePoint.Now();
    });
}
