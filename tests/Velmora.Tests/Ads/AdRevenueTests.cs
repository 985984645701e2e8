/*
 * Checks how ad revenue is summed up for analytics and listed in the session. Pay raises the
 * network's revenue notification directly, so no ad has to be shown, and Impressions picks the
 * resulting events from the recorded analytics calls. Sums are kept in storage, which the first
 * test hands from one launch to the next.
 */
using System.Text.Json.Nodes;

namespace Brevant.Velmora.Tests;

public class AdRevenueTests
{
    [Fact]
    public void Small_revenues_add_up_by_network_across_restarts_until_they_are_worth_an_event()
    {
        using var first = Launch();
        Pay(first, 0.00004);
        Pay(first, 0.00009, network: "Other");
        using var second = Launch(first.Quit());
        // House now has 0.00004 + 0.00007 = 0.00011, enough for an event. Other stays at 0.00009,
        // which is not.
        Pay(second, 0.00007);

        Assert.Empty(Impressions(first));
        var impression = Assert.Single(Impressions(second)).AsObject();
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"],
            impression.Select(p => p.Key));
        Assert.Equal(0.00011, (double)impression["value"]!, 1e-12);
        // The sums are kept by format, network and country. House has left the store with its
        // event, and only Other is still waiting.
        Assert.Equal(["REWARDEDOtherUS"], second.Sdk.dataManager.GetQuarnelRevenue()!.Keys);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(1e300)]
    public void A_revenue_that_is_no_number_spoils_neither_the_sum_nor_the_session(double revenue)
    {
        // The row with 1e300 is a finite number, so a check for NaN and infinity alone would not
        // pass.
        using var app = Launch();

        Pay(app, revenue);
        Pay(app, 0.0001);
        app.Quit();

        Assert.Equal(0.0001, (double)Assert.Single(Impressions(app))["value"]!);
        // A raw string cannot begin with a quote right after its delimiter, hence the leading
        // space in the second part. TrimStart applies to that part alone, before the two are
        // joined.
        Assert.Equal(
            """[{"revenue":0.0001,"country_code":"US","currency":null,"network_name":"House","ad_unit_id":"unit","""
            + """ "network_placement":"slot","placement":"shop","creative_id":"card"}]""".TrimStart(),
            app.Posts[0]["session"]!["ads_rewarded"]!.ToJsonString());
    }

    private static BareSdkWorld Launch(MemoryStorage? storage = null) =>
        new BareSdkWorld(config => config.UseBanners = false, storage).Started();

    private static void Pay(BareSdkWorld app, double revenue, string network = "House") =>
        app.Network.Rewarded.Notifications.RevenuePaid.Raise(new("unit", "REWARDED", network, "slot", "shop", "card", revenue));

    private static IEnumerable<JsonNode> Impressions(BareSdkWorld app) =>
        from line in app.Calls(Vendors.Analytics, "event")
        where (string?)line["name"] == "ad_impression"
        select line["parameters"];
}
