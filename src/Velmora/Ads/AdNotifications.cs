namespace Brevant.Velmora;

/// <summary>One impression, and what it earned in US dollars.</summary>
public sealed record AdInfo(
    string AdUnitId, string Format, string NetworkName, string NetworkPlacement, string Placement, string CreativeId,
    double Revenue);

/// <summary>What the ad SDK reports of one format.</summary>
public sealed class AdNotifications
{
    public Signal Loaded { get; } = new();
    public Signal LoadFailed { get; } = new();
    public Signal Displayed { get; } = new();
    public Signal DisplayFailed { get; } = new();
    public Signal Clicked { get; } = new();
    public Signal<AdInfo> RevenuePaid { get; } = new();

    /// <summary>Only of a rewarded ad, when it has been watched to its end.</summary>
    public Signal RewardReceived { get; } = new();

    public Signal Hidden { get; } = new();
}
