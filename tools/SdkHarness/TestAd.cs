namespace Brevant.Harness;

/// <summary>
/// One ad on the screen, which can be closed at any moment. When its time is up an interstitial closes by itself, and a
/// rewarded ad grants its reward and waits.
/// </summary>
public sealed class TestAd
{
    private readonly bool _paysReward;
    private bool _isClosed;

    internal TestAd(TestFullScreenAds unit, float seconds, bool paysReward)
    {
        Unit = unit;
        Seconds = seconds;
        _paysReward = paysReward;
    }

    public TestFullScreenAds Unit { get; }
    public float Seconds { get; }
    public float SecondsWatched { get; private set; }
    public bool IsWatched => SecondsWatched >= Seconds;

    /// <summary>Closing twice is closing once.</summary>
    public void Close()
    {
        if (!_isClosed)
            Unit.EndShowing();
        _isClosed = true;
    }

    internal void Advance(float seconds)
    {
        if (IsWatched)
            return;
        SecondsWatched += seconds;
        if (IsWatched && _paysReward)
            Unit.Tell(Unit.Notifications.RewardReceived);
        else if (IsWatched)
            Close();
    }
}
