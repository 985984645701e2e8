/*
 * Checks how an install is put into an A/B sample, and how that sample is saved, kept and
 * overridden. FixedDraw replaces the random source, so each test knows which share the draw falls
 * into. A sample reads as version, dash, name, as in "1-a".
 */
namespace Brevant.Velmora.Tests;

public class SampleTests
{
    private sealed class FixedDraw(float value) : RandomSource(0)
    {
        public override float Value() => value;
    }

    /// <summary>
    /// Two names and the control group make three shares: 0.2 falls in the first third, 0.5 in the
    /// second, 0.9 in the last. A draw of 1 lands in none, and without names there is nothing to
    /// draw.
    /// </summary>
    [Theory]
    [InlineData(0.2f, "1-control", "a", " b ")]
    [InlineData(0.5f, "1-a", "a", " b ")]
    [InlineData(0.9f, "1-b", "a", " b ")]
    [InlineData(1f, "", "a")]
    [InlineData(0.2f, "")]
    public void Each_sample_takes_an_equal_share_of_the_draw(float draw, string sample, params string[] names)
    {
        using var app = new BareSdkWorld(config => config.ABSamples = names, random: new FixedDraw(draw));

        Assert.Equal(sample, app.Sdk.abTestingManager.GetPlayerSample());
        // Spaces around a name are ignored, both in the configuration and in the question.
        Assert.Equal(sample == "1-a", app.Sdk.abTestingManager.IsPlayerSample(" a "));
        Assert.Equal(sample, app.Quit().Values["BV_PLAYER_SAMPLE1"]);
    }

    [Fact]
    public void An_install_keeps_its_sample_when_the_version_moves_on()
    {
        using var first = new BareSdkWorld(config => config.ABSamples = ["a"], random: new FixedDraw(0.9f));
        Assert.True(first.Sdk.abTestingManager.IsPlayerSampleContains("a"));
        // A new draw of 0 would give the control group, so "1-a" proves that the saved sample was
        // used. Under version 2 it no longer counts as "a".
        using var second = new BareSdkWorld(config => config.ABVersion = 2, first.Quit(), random: new FixedDraw(0));

        var samples = second.Sdk.abTestingManager;
        Assert.Equal(("1-a", false, false),
            (samples.GetPlayerSample(), samples.IsPlayerSample("a"), samples.IsPlayerSampleContains("a")));
    }

    [Theory]
    [InlineData(true, "1-b")]
    [InlineData(false, "1-control")]
    public void Only_a_test_build_plays_the_forced_sample_and_never_saves_it(bool isDebugBuild, string played)
    {
        var platform = new TestPlatform();
        platform.App = platform.App with { IsDebugBuild = isDebugBuild };
        using var app = new BareSdkWorld(config => config.ABForcedSample = "b", platform: platform, random: new FixedDraw(0));

        // The first value is the sample in play, the second the saved one, which stays at control
        // even while "b" is forced.
        Assert.Equal((played, "1-control"), (app.Sdk.abTestingManager.GetPlayerSample(), app.Sdk.dataManager.GetPlayerSample()));
    }
}
