/*
 * Checks that an AbTest component leaves its object active only when the stored player sample
 * names its test.
 */
namespace Brevant.Tests;

public class AbTestTests
{
    [Theory]
    [InlineData("a", true)]
    [InlineData("control", false)]
    public void A_gated_object_stays_only_for_its_sample(string sample, bool stays)
    {
        using var app = new SdkWorld(storage: new() { Values = { ["BV_PLAYER_SAMPLE1"] = $"1-{sample}" } });

        Assert.Equal(stays, app.Add().Add(new AbTest { abTestName = "a" }).Object.IsActive);
    }
}
