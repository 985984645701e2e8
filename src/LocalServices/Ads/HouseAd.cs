namespace Brevant.LocalServices;

/// <summary>
/// One ad on the screen, which can be closed at any moment. When its time is up an interstitial closes by itself, and a
/// rewarded ad grants its reward and waits.
/// </summary>
public sealed class HouseAd
{
    private readonly HouseFullScreenAds _unit;

    internal HouseAd(HouseFullScreenAds unit, float seconds, bool paysReward)
    {
        _unit = unit;
        SecondsLeft = Seconds = seconds;
        PaysReward = paysReward;
    }

    public float Seconds { get; }
    public float SecondsLeft { get; private set; }
    public bool PaysReward { get; }
    public bool IsWatched => SecondsLeft <= 0;
    public bool IsClosed { get; private set; }

    public void Click() => _unit.Tell(_unit.Notifications.Clicked);

    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        _unit.EndShowing();
    }

    internal void Advance(float seconds)
    {
        if (IsWatched)
            return;
        SecondsLeft = MathF.Max(0, SecondsLeft - seconds);
        if (IsWatched && PaysReward)
            _unit.Tell(_unit.Notifications.RewardReceived);
        else if (IsWatched)
            Close();
    }
}
