namespace Brevant.Velmora.Tests;

public class VibrationTests
{
    /// <summary>
    /// The cases lie on both sides of the limits between strengths: 0.33 is still light, 0.34 to
    /// 0.66 medium, 0.67 heavy.
    /// </summary>
    [Theory]
    [InlineData(0.33f, "LightImpact")]
    [InlineData(0.34f, "MediumImpact")]
    [InlineData(0.66f, "MediumImpact")]
    [InlineData(0.67f, "HeavyImpact")]
    public void A_smart_impact_picks_its_strength(float impact, string preset)
    {
        using var app = new BareSdkWorld(config => config.Vibration = true);

        app.Sdk.vibrationManager.SmartImpact(impact);

        Assert.Equal([preset], Felt(app));
    }

    /// <summary>
    /// With both switches on, the second LightImpact and the second CustomVibration come too soon
    /// and are dropped. The key "other" rests on its own, and after two frames LightImpact is felt
    /// again, which makes five. The other rows expect nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, "LightImpact", "LightImpact", "Success", "constant", "LightImpact")]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Each_kind_and_key_rests_apart_and_both_switches_must_be_on(bool configured, bool saved, params string[] felt)
    {
        using var app = new BareSdkWorld(config => config.Vibration = configured);
        app.Sdk.dataManager.SetVibration(saved);
        var haptics = app.Sdk.vibrationManager;

        haptics.LightImpact();
        haptics.LightImpact();
        haptics.LightImpact(key: "other");
        haptics.Success();
        haptics.CustomVibration(1, 0.5f, 0.2f);
        haptics.CustomVibration(0.1f, 0.1f, 0.1f);
        app.RunFrames(2);
        haptics.LightImpact();

        Assert.Equal(felt, Felt(app));
    }

    /// <summary>
    /// Presets carry a name in the journal; a line without one is shown by its call, such as
    /// "constant".
    /// </summary>
    private static IEnumerable<string> Felt(BareSdkWorld app) =>
        from line in app.Journal
        where (string?)line["service"] == StandInServices.Haptics
        select (string)(line["name"] ?? line["call"])!;
}
