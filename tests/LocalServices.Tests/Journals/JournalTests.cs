/*
 * Checks what the stand-alone services write to the journal: posts, attribution calls, haptics,
 * social and analytics. Each test acts through the SDK's managers and then reads app.Journal, or
 * app.Calls for one service and call. No service address is given, so the game's posts land in the
 * journal too, and keys must not appear in it.
 */
using Brevant.Velmora;

namespace Brevant.LocalServices.Tests;

public class JournalTests
{
    [Fact]
    public void A_post_reaches_the_journal_with_the_game_key_masked()
    {
        const string key = "open \"sesame\" 42";
        using var app = new LocalSdkWorld(config => config.gameBvId = key).Started();

        // Quitting posts the session, which gives the journal a document with the game key in it.
        app.Quit();

        Assert.Equal("***", (string?)app.Posts[0]["game_key"]);
        // The quotes in the key are escaped in JSON, so a search for the whole key could miss it.
        // Its middle word is found either way.
        Assert.DoesNotContain(app.Journal, line => line.ToJsonString().Contains("sesame"));
    }

    [Fact]
    public void Attribution_is_written_in_the_order_of_its_calls_with_the_house_ads_and_never_its_key()
    {
        using var app = new LocalSdkWorld(config => config.MmpApiKey = "SECRETKEY").Started();

        app.Sdk.mmpManager.SendEvent("late");
        app.Sdk.mmpManager.SetConsent(false);

        // The calls up to ad_impression come from the start itself, and the last two from the
        // lines above.
        Assert.Equal("start customer_user_id connect ad_impression event opt_out",
            string.Join(' ', from line in app.Journal where (string?)line["service"] == Vendors.Attribution select line["call"]));
        Assert.True((bool)app.Calls(Vendors.Attribution, "start").Single()["has_api_key"]!);
        Assert.DoesNotContain(app.Journal, line => line.ToJsonString().Contains("SECRETKEY"));
    }

    [Fact]
    public void Haptics_social_and_analytics_are_written_under_their_own_names()
    {
        using var app = new LocalSdkWorld(config => config.Vibration = true).Started();

        app.Sdk.vibrationManager.Success();
        app.Sdk.vibrationManager.CustomVibration(1, 0.5f, 0.2f);

        var felt = app.Journal.Where(line => (string?)line["service"] == JournalHaptics.Service).ToList();
        // The preset is known by its name. The custom vibration has none, so its call is taken
        // instead.
        Assert.Equal(["Success", "constant"], felt.Select(line => (string)(line["name"] ?? line["call"])!));
        Assert.Equal((1f, 0.5f, 0.2f), ((float)felt[1]["amplitude"]!, (float)felt[1]["frequency"]!, (float)felt[1]["duration"]!));
        Assert.Single(app.Calls(Vendors.Social, "activate_app"));
        Assert.Single(app.Calls(Vendors.Analytics, "collection"));
    }
}
