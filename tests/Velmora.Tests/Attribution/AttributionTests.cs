/*
 * Checks what reaches the attribution backend and the social SDK, and under which settings. The
 * tests start an app with a given configuration and then read the journal of service calls, the
 * posted session or the backend's record. The order of the journal matters, since the calls are
 * joined into one string and compared as a whole.
 */
namespace Brevant.Velmora.Tests;

public class AttributionTests
{
    [Theory]
    [InlineData(true, "start customer_user_id connect ad_impression event opt_out", "WENDMARK")]
    [InlineData(false, "", "")]
    public void The_backend_starts_once_with_the_ad_sdk_and_drops_what_comes_before(bool isEnabled, string calls, string vendor)
    {
        using var app = new BareSdkWorld(config => (config.MmpBackendEnabled, config.MmpApiKey) = (isEnabled, "SECRETKEY"));
        // Sent before the start and therefore dropped: the expected calls hold a single event, the
        // late one.
        app.Sdk.mmpManager.SendEvent("early");

        // The pause and return must not start the backend again, so "start" may occur only once in
        // the calls.
        app.Started().PauseFor(1);
        app.Sdk.mmpManager.SendEvent("late");
        app.Sdk.mmpManager.SetConsent(false);

        Assert.Equal(calls,
            string.Join(' ', from line in app.Journal where (string?)line["service"] == "Wendmark" select line["call"]));
        Assert.Equal(vendor, (string?)app.Posts[0]["session"]!["mmp"]);
        Assert.Equal(isEnabled, (bool)app.Posts[0]["session"]!["wendmark"]!["is_init"]!);
        Assert.DoesNotContain(app.Journal, line => line.ToJsonString().Contains("SECRETKEY"));
    }

    [Fact]
    public void A_deep_link_changes_only_the_fields_that_it_holds()
    {
        using var app = new BareSdkWorld().Started();
        var backend = app.Sdk.mmpManager.mmpBackendManager;

        backend.DeferredDeeplinkCallback(new Dictionary<string, string>
        {
            ["clicked_wendmark_link"] = "TRUE",
            ["is_first_session"] = "1",
            ["campaign_id"] = "42",
        });

        var record = backend.mmpBackendData;
        // "TRUE" is read as true regardless of case, but "1" is not. The ad network is missing
        // from the link and keeps the value "organic".
        Assert.Equal((true, false, "42", "organic"),
            (record.clicked_wendmark_link, record.is_first_session, record.campaign_id, record.ad_network));
    }

    [Theory]
    [InlineData("app", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_social_sdk_is_activated_only_with_an_app_id(string? appId, bool isActivated)
    {
        using var app = new BareSdkWorld(config => config.SocialAppId = appId).Started();

        Assert.Equal(isActivated, app.Calls(Vendors.Social, "activate_app").Any());
        Assert.Equal(!isActivated, app.LogLines.Contains((LogLevel.Warning, "[Velmora][CONFIG][Kithloop] not init")));
        // Holds for all three rows: a missing app id leaves the analytics call in place.
        Assert.Single(app.Calls(Vendors.Analytics, "collection"));
    }
}
